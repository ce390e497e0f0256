using SDL;
using static SDL.SDL3;

namespace Alderwake.Desktop;

/// <summary>The window in which a run is played: it feeds it input, steps it and shows it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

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
        surface = Surface.Open(title, 1280, 720);
        renderer = new FrameRenderer(surface.Gpu, FrameRenderer.WindowPicturePatience);
    }

    /// <summary>Plays until the player closes the window or the game asks to quit.</summary>
    public void Play(Run run)
    {
        using var scope = run.Enter();
        run.Provide<IFontMetrics>(Typefaces.For(run.Language));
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
    }

    public void Dispose() => surface.Dispose();

    void TakeEvents(Run run, InputTranslator input)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            if (happening.Type == SDL_EventType.SDL_EVENT_QUIT)
                run.WantsToQuit = true;
            input.Translate(happening);
        }
        if (paused != Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            run.Pause(paused = !paused);
    }

    bool Is(SDL_WindowFlags anyOf) => (SDL_GetWindowFlags(surface.Handle) & anyOf) != 0;
}
