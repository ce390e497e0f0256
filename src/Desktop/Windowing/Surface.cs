using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Alderwake.Desktop;

/// <summary>A native window, or a stand-in with no display, whose OpenGL context is current on its thread.</summary>
public sealed unsafe class Surface : IDisposable
{
    readonly SDL_GLContextState* context;

    /// <summary>How long a hidden window waits for the desktop to say what frame it will have.</summary>
    static readonly TimeSpan FramePatience = TimeSpan.FromSeconds(1);

    /// <summary>The place of the window before it filled the screen.</summary>
    WindowPlace? windowed;

    /// <summary>The room and least size that the window opened with while its frame was not known yet.</summary>
    (WindowPlace Room, (int Width, int Height) Least)? unframed;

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

    /// <summary>Makes the game's resizable window, which stays hidden until it is shown at its place.</summary>
    public static Surface Open(string title)
    {
        // Left alone, SDL falls back to a driver that shows nothing, and the game would run unseen.
        bool chosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not (null or "");
        if (!chosen && OnlyAnXDisplay)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (
            (!chosen && NoDisplayNamed)
            || !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!chosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        )
            throw new DisplayException(NoDisplay);
        var surface = new Surface(samples: 0);
        if (!surface.Gpu.IsSoftware)
        {
            surface.Dispose();
            surface = Smoothest();
        }
        // Only once there is a window to play in: a game that cannot draw leaves by the X library's own ways.
        if (SDL_GetCurrentVideoDriver() == "x11")
            XErrors.Tolerate();
        SDL_SetWindowTitle(surface.Handle, title);
        return surface;
    }

    /// <summary>
    /// Whether the desktop names an X display and no Wayland one. SDL would try Wayland first all the same, and where
    /// Wayland's libraries are installed but no Wayland session runs, they complain on standard error before SDL
    /// moves on to the X display.
    /// </summary>
    static bool OnlyAnXDisplay =>
        (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        && Named("DISPLAY") is not null
        && Named("WAYLAND_DISPLAY") is null
        && Named("WAYLAND_SOCKET") is null;

    /// <summary>
    /// Whether a desktop that draws through X or Wayland names neither. Left to look for one, SDL would try Wayland,
    /// whose library says on standard error that it found no session, before it gives up.
    /// </summary>
    static bool NoDisplayNamed =>
        (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        && Named("DISPLAY") is null
        && Named("WAYLAND_DISPLAY") is null
        && Named("WAYLAND_SOCKET") is null
        // A Wayland session that names no display still has its usual one.
        && !(Named("XDG_RUNTIME_DIR") is { } session && File.Exists(Path.Combine(session, "wayland-0")));

    const string NoDisplay = "There is no display to open the game's window on.";

    static string? Named(string variable) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } value ? value : null;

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

    /// <summary>Whether it fills its screen.</summary>
    public bool IsFullScreen => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Where the window stands, or stood before it filled the screen.</summary>
    public WindowPlace Place => IsFullScreen && windowed is { } before ? before : Current;

    WindowPlace Current
    {
        get
        {
            int x,
                y,
                width,
                height;
            SDL_GetWindowPosition(Handle, &x, &y);
            SDL_GetWindowSize(Handle, &width, &height);
            return new(x, y, width, height);
        }
    }

    /// <summary>
    /// Shows the window at a place kept from an earlier game, or else in the middle, fitted to the screen with the
    /// desktop's frame round it. It is fitted once, before it is shown: a place that the player then gives it stays,
    /// unless the desktop says only later what its frame is, and the frame then lies off the screen.
    /// </summary>
    public void Show(WindowPlace? kept)
    {
        var display = kept is { } place ? DisplayAt(place) : SDL_GetPrimaryDisplay();
        // A screen of high density that counts in pixels has a larger scale, and so the same size to the eye.
        float scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        var least = ((int)(WindowPlace.Least.Width * scale), (int)(WindowPlace.Least.Height * scale));
        var room = RoomOn(display) ?? kept ?? new(0, 0, least.Item1, least.Item2);
        var frame = KnownFrame();
        var (chosen, smallest) = WindowPlace.Opening(kept, room, frame, least);
        unframed = frame == default ? (room, least) : null;
        SDL_SetWindowMinimumSize(Handle, smallest.Width, smallest.Height);
        SDL_SetWindowSize(Handle, chosen.Width, chosen.Height);
        SDL_SetWindowPosition(Handle, chosen.X, chosen.Y);
        SDL_ShowWindow(Handle);
        // Waiting for a slow display would slow the game down with it.
        var mode = SDL_GetCurrentDisplayMode(display);
        SDL_GL_SetSwapInterval(!Gpu.IsSoftware && mode is not null && mode->refresh_rate >= 59 ? 1 : 0);
    }

    /// <summary>Fills the screen, or goes back to the place that it had before.</summary>
    public void SwitchFullScreen()
    {
        bool full = IsFullScreen;
        if (!full)
            windowed = Current;
        SDL_SetWindowFullscreen(Handle, !full);
        if (full && windowed is { } before)
        {
            SDL_SetWindowSize(Handle, before.Width, before.Height);
            SDL_SetWindowPosition(Handle, before.X, before.Y);
        }
    }

    /// <summary>
    /// Fits the window onto the screen once the desktop has said what frame it has, where it did not say so before
    /// the window was shown: a desktop that is slow to answer would else leave the frame's edge off the screen.
    /// </summary>
    public void FitFrame()
    {
        if (unframed is not { } opened || Frame() is not { } frame)
            return;
        unframed = null;
        if (IsFullScreen || Current.Framed(opened.Room, frame, opened.Least) is not var (place, least))
            return;
        SDL_SetWindowMinimumSize(Handle, least.Width, least.Height);
        SDL_SetWindowSize(Handle, place.Width, place.Height);
        SDL_SetWindowPosition(Handle, place.X, place.Y);
    }

    /// <summary>Grows the window back to its least size, for a desktop that lets a window be dragged smaller.</summary>
    public void KeepLeastSize()
    {
        int width,
            height,
            leastWidth,
            leastHeight;
        SDL_GetWindowSize(Handle, &width, &height);
        SDL_GetWindowMinimumSize(Handle, &leastWidth, &leastHeight);
        if (!IsFullScreen && (width < leastWidth || height < leastHeight))
            SDL_SetWindowSize(Handle, Math.Max(width, leastWidth), Math.Max(height, leastHeight));
    }

    /// <summary>
    /// The frame that the desktop will put round the window, or none. An X window manager says what it will be when
    /// asked, and the window waits for the answer a little while, still hidden.
    /// </summary>
    WindowFrame KnownFrame()
    {
        var frame = Frame();
        if (frame is null && FrameRequest.Send(Handle))
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < FramePatience && frame is null; frame = Frame())
            {
                SDL_Delay(5);
                SDL_PumpEvents();
            }
        return frame ?? default;
    }

    /// <summary>The frame that the desktop puts round the window, once it is known.</summary>
    WindowFrame? Frame()
    {
        int top,
            left,
            bottom,
            right;
        return SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right) && (top | left | bottom | right) != 0
            ? new WindowFrame(top, left, bottom, right)
            : null;
    }

    static SDL_DisplayID DisplayAt(WindowPlace place)
    {
        var area = new SDL_Rect
        {
            x = place.X,
            y = place.Y,
            w = place.Width,
            h = place.Height,
        };
        var display = SDL_GetDisplayForRect(&area);
        return display == 0 ? SDL_GetPrimaryDisplay() : display;
    }

    /// <summary>The part of a screen that is free of task bars and docks.</summary>
    static WindowPlace? RoomOn(SDL_DisplayID display)
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room) || SDL_GetDisplayBounds(display, &room)
            ? new(room.x, room.y, room.w, room.h)
            : null;
    }
}
