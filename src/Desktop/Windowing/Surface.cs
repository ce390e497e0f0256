using SDL;
using static SDL.SDL3;

namespace Alderwake.Desktop;

/// <summary>A native window, or a stand-in with no display, whose OpenGL context is current on its thread.</summary>
public sealed unsafe class Surface : IDisposable
{
    readonly SDL_GLContextState* context;

    /// <summary>Makes a hidden window.</summary>
    Surface(int samples)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, Math.Sign(samples));
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);
        Handle = SDL_CreateWindow(
            "",
            16,
            16,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            string? reason = SDL_GetError();
            SDL_DestroyWindow(Handle);
            throw new DisplayException($"The game needs OpenGL 3.3, which is not available here ({reason}).");
        }
        Gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public Gpu Gpu { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>Opens a resizable window, of this size on a display of ordinary density.</summary>
    public static Surface Open(string title, int width, int height)
    {
        // Left alone, SDL falls back to a driver that shows nothing, and the game would run unseen.
        bool chosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not (null or "");
        if (
            !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!chosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        )
            throw new DisplayException("There is no display to open the game's window on.");
        var surface = new Surface(samples: 0);
        if (!surface.Gpu.IsSoftware)
        {
            surface.Dispose();
            surface = Smoothest();
        }
        surface.Show(title, new Vector2(width, height));
        return surface;
    }

    /// <summary>Makes a context that needs no display. Draw into a <see cref="RenderTarget"/> of any size.</summary>
    public static Surface Offscreen()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"Drawing without a display is not possible here ({SDL_GetError()}).");
        return new Surface(samples: 0);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
    }

    /// <summary>Multisampling is all but free on a graphics card, though not every one offers it.</summary>
    static Surface Smoothest()
    {
        try
        {
            return new Surface(samples: 4);
        }
        catch (DisplayException)
        {
            return new Surface(samples: 0);
        }
    }

    void Show(string title, Vector2 size)
    {
        var display = SDL_GetPrimaryDisplay();
        size *= Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            size *= Math.Min(1, Math.Min(room.w / size.X, room.h / size.Y));
        SDL_SetWindowTitle(Handle, title);
        SDL_SetWindowSize(Handle, (int)size.X, (int)size.Y);
        SDL_SetWindowMinimumSize(Handle, 480, 270);
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_ShowWindow(Handle);
        // Waiting for a slow display would slow the game down with it.
        var mode = SDL_GetCurrentDisplayMode(display);
        SDL_GL_SetSwapInterval(!Gpu.IsSoftware && mode is not null && mode->refresh_rate >= 59 ? 1 : 0);
    }
}
