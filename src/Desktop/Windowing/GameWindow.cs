using SDL;
using static SDL.SDL3;

namespace Alderwake.Desktop;

/// <summary>The window in which a run is played: it feeds it input, steps it and shows it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    /// <summary>A hint that SDL reads, though its headers no longer name it.</summary>
    const string XInput2Hint = "SDL_VIDEO_X11_XINPUT2";

    readonly Surface surface;
    readonly FrameRenderer renderer;
    bool paused;

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title)
    {
        // The interface draws unfinished text itself, and the click that brings the window forward counts.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // A finger comes as a finger only, and a pen as the mouse only.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        // Under a window manager that grabs the button to bring a window forward, SDL's reading of the X input
        // extension gives a click whose press and release come at once twice over, so one tap paid twice. The core
        // protocol gives it once, as it does every plain X client. An X touch screen then works as the mouse.
        SDL_SetHint(XInput2Hint, "0");
        surface = Surface.Open(title);
        renderer = new FrameRenderer(surface.Gpu, FrameRenderer.WindowPicturePatience);
    }

    /// <summary>
    /// Shows the window where it was when the last game ended, and plays until the player closes it or the game asks
    /// to quit. Then the window's place is kept with the run's settings.
    /// </summary>
    public void Play(Run run)
    {
        using var scope = run.Enter();
        var settings = run.FindService<KeyValueStore>();
        surface.Show(settings is null ? null : WindowPlace.Stored(settings));
        run.Provide<IFontMetrics>(Typefaces.For(run.Language));
        run.Provide(Typefaces.For(run.Language).Coverage);
        run.Provide<IClipboard>(new SystemClipboard());
        // The run closes the speakers as it ends.
        if (Speakers.Open() is { } speakers)
            run.Provide<ISoundDevice>(speakers);
        var feed = run.Shared<InputFeed>();
        var input = new InputTranslator(surface.Handle, feed);
        var pacer = new FramePacer();
        while (!run.WantsToQuit)
        {
            float seconds = pacer.AwaitFrame(run.FrameRate);
            TakeEvents(run, input);
            // Once the game quits, the desktop may already be taking the frame away.
            if (!run.WantsToQuit)
                surface.FitFrame();
            int width,
                height;
            SDL_GetWindowSizeInPixels(surface.Handle, &width, &height);
            bool hasArea = width > 0 && height > 0;
            if (hasArea)
                feed.WindowSize = new(width, height);
            run.Step(seconds);
            input.FollowTextEntry();

            // Out of sight the game plays on, to keep its connections, and only the drawing stops.
            if (!hasArea || Is(Unseen))
                continue;
            renderer.Draw(new Screenful(0, width, height));
            SDL_GL_SwapWindow(surface.Handle);
        }
        if (settings is not null)
            surface.Place.Store(settings);
    }

    public void Dispose() => surface.Dispose();

    void TakeEvents(Run run, InputTranslator input)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            if (happening.Type == SDL_EventType.SDL_EVENT_QUIT)
                run.WantsToQuit = true;
            if (happening.Type == SDL_EventType.SDL_EVENT_WINDOW_RESIZED)
                surface.KeepLeastSize();
            if (SwitchesFullScreen(happening))
                surface.SwitchFullScreen();
            else
                input.Translate(happening);
        }
        if (paused != Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            run.Pause(paused = !paused);
    }

    /// <summary>F11, or Alt and Enter, which the game itself never hears.</summary>
    static bool SwitchesFullScreen(in SDL_Event happening) =>
        happening.Type == SDL_EventType.SDL_EVENT_KEY_DOWN
        && !happening.key.repeat
        && (
            happening.key.key == SDL_Keycode.SDLK_F11
            || happening.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER
                && (happening.key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0
        );

    bool Is(SDL_WindowFlags anyOf) => (SDL_GetWindowFlags(surface.Handle) & anyOf) != 0;
}
