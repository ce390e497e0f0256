using static SDL.SDL3;

namespace Alderwake.Desktop;

/// <summary>Holds the loop to its frame rate, whatever the display does. Some motion is per frame.</summary>
sealed class FramePacer
{
    ulong began = SDL_GetTicksNS();
    ulong due;

    /// <returns>The seconds since the last frame began.</returns>
    public float AwaitFrame(int framesPerSecond)
    {
        ulong now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayNS(due - now);
        // A late frame may be made up for by the next, but a stall is not followed by a rush.
        due = Math.Max(due + (ulong)(1_000_000_000 / framesPerSecond), now);
        ulong last = began;
        began = SDL_GetTicksNS();
        return (began - last) / 1e9f;
    }
}
