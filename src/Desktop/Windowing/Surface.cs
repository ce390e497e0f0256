using SDL;
using static SDL.SDL3;

namespace Alderwake.Desktop;

/// <summary>A native window, or a stand-in with no display, whose OpenGL context is current on its thread.</summary>
public sealed unsafe class Surface : IDisposable
{
    readonly SDL_GLContextState* context;

    Surface(string title, int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new DisplayException($"The game needs OpenGL 3.3, which is not available here ({SDL_GetError()}).");
        Gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public Gpu Gpu { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>Opens a resizable window of this size in points.</summary>
    public static Surface Open(string title, int width, int height)
    {
        // Left alone, SDL falls back to a driver that shows nothing, and the game would run unseen.
        bool chosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not (null or "");
        if (
            !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!chosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        )
            throw new DisplayException("There is no display to open the game's window on.");
        return new Surface(
            title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
    }

    /// <summary>Makes a context that needs no display. Draw into a <see cref="RenderTarget"/> of any size.</summary>
    public static Surface Offscreen()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"Drawing without a display is not possible here ({SDL_GetError()}).");
        return new Surface("", 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
