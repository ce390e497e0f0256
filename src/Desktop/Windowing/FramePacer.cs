using static SDL.SDL3;

namespace Alderwake.Desktop;

/// <summary>Holds the loop to sixty frames a second, whatever the display does. Some motion is per frame.</summary>
sealed class FramePacer
{
    const ulong FrameNanoseconds = 1_000_000_000 / 60;

    ulong began = SDL_GetTicksNS();
    ulong due;

    /// <returns>The seconds since the last frame began.</returns>
    public float AwaitFrame()
    {
        ulong now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayNS(due - now);
        // A late frame may be made up for by the next, but a stall is not followed by a rush.
        due = Math.Max(due + FrameNanoseconds, now);
        ulong last = began;
        began = SDL_GetTicksNS();
        return (began - last) / 1e9f;
    }
}
