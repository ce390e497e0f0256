using System.Text;
using SDL;
using static SDL.SDL3;

namespace Alderwake.Desktop;

/// <summary>Passes the window's events on to a run, and keeps the input method beside the field that takes typing.</summary>
sealed unsafe class InputTranslator(SDL_Window* window, InputFeed feed)
{
    /// <summary>How long after a press the letters typed meanwhile may still go to a field that it gave the keyboard.</summary>
    const ulong TypedAheadNanoseconds = 1_000_000_000;

    Rect? textEntry;

    /// <summary>
    /// Letters typed since the last press while text entry was still off. A player who clicks a field and types at once
    /// may be quicker than the frame that gives it the keyboard, and the system makes no text of keys before then.
    /// </summary>
    readonly StringBuilder typedAhead = new();
    ulong lastPress;

    float Density => SDL_GetWindowPixelDensity(window);

    public void Translate(in SDL_Event happening)
    {
        if (happening.Type == SDL_EventType.SDL_EVENT_KEY_DOWN)
            TypeAhead(happening.key);
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                feed.MovePointer(new Vector2(happening.motion.x, happening.motion.y) * Density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                feed.MovePointer(new Vector2(happening.button.x, happening.button.y) * Density);
                if (happening.button.down)
                {
                    (typedAhead.Length, lastPress) = (0, happening.button.timestamp);
                    feed.PressPointer();
                }
                else
                    feed.ReleasePointer();
                break;
            // A track pad has fingers too, but they only move the mouse.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN
                when SDL_GetTouchDeviceType(happening.tfinger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT:
                (typedAhead.Length, lastPress) = (0, happening.tfinger.timestamp);
                feed.PressFinger((ulong)happening.tfinger.fingerID, PointOf(happening.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                feed.MoveFinger((ulong)happening.tfinger.fingerID, PointOf(happening.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                feed.LiftFinger((ulong)happening.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                feed.CancelFinger((ulong)happening.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                feed.TurnWheel(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happening.key) is { } key:
                feed.PressKey(key, ModifiersOf(happening.key.mod));
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happening.key) is { } key:
                feed.ReleaseKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                feed.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                feed.Compose(happening.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                feed.LoseFocus();
                break;
        }
    }

    /// <summary>Text entry is on only while a field wants it, or an input method would swallow the walking keys.</summary>
    public void FollowTextEntry()
    {
        if (feed.TextEntry == textEntry)
        {
            if (textEntry is null && SDL_GetTicksNS() - lastPress > TypedAheadNanoseconds)
                typedAhead.Clear();
            return;
        }
        textEntry = feed.TextEntry;
        if (textEntry is not { } field)
        {
            SDL_StopTextInput(window);
            return;
        }
        if (typedAhead.Length > 0)
        {
            feed.Type(typedAhead.ToString());
            typedAhead.Clear();
        }
        var (corner, size) = (field.Min / Density, field.Size / Density);
        var area = new SDL_Rect
        {
            x = (int)corner.X,
            y = (int)corner.Y,
            w = (int)size.X,
            h = (int)size.Y,
        };
        SDL_SetTextInputArea(window, &area, 0);
        if (!SDL_TextInputActive(window))
            SDL_StartTextInput(window);
    }

    /// <summary>Keeps the letter of a key pressed while no field has the keyboard, in case the last press gave it one.</summary>
    void TypeAhead(in SDL_KeyboardEvent stroke)
    {
        const SDL_Keymod Commands = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_GUI;
        var code = (uint)stroke.key;
        // Keys without a letter of their own, such as the arrows, have the scan code's bit set.
        if (
            textEntry is null
            && lastPress != 0
            && (stroke.mod & Commands) == 0
            && code is >= 0x20 and < 0x7f or (>= 0xa0 and < 0x40000000)
        )
            typedAhead.Append(char.ConvertFromUtf32((int)code));
    }

    Vector2 PointOf(in SDL_TouchFingerEvent touch) => new Vector2(touch.x, touch.y) * feed.WindowSize;

    /// <summary>Shortcuts go by the letter on the key, and the walking keys by their place, whatever the layout.</summary>
    static Key? KeyOf(in SDL_KeyboardEvent stroke) =>
        (stroke.key, stroke.scancode) switch
        {
            (SDL_Keycode.SDLK_A, _) when stroke.down && ModifiersOf(stroke.mod).HasFlag(KeyModifiers.Control) => Key.A,
            (_, SDL_Scancode.SDL_SCANCODE_W) => Key.W,
            (_, SDL_Scancode.SDL_SCANCODE_A) => Key.A,
            (_, SDL_Scancode.SDL_SCANCODE_S) => Key.S,
            (_, SDL_Scancode.SDL_SCANCODE_D) => Key.D,
            (SDL_Keycode.SDLK_H, _) => Key.H,
            (SDL_Keycode.SDLK_A, _) when !stroke.down => Key.A,
            (SDL_Keycode.SDLK_C, _) => Key.C,
            (SDL_Keycode.SDLK_V, _) => Key.V,
            (SDL_Keycode.SDLK_X, _) => Key.X,
            (SDL_Keycode.SDLK_LEFT, _) => Key.Left,
            (SDL_Keycode.SDLK_RIGHT, _) => Key.Right,
            (SDL_Keycode.SDLK_UP, _) => Key.Up,
            (SDL_Keycode.SDLK_DOWN, _) => Key.Down,
            (SDL_Keycode.SDLK_HOME, _) => Key.Home,
            (SDL_Keycode.SDLK_END, _) => Key.End,
            (SDL_Keycode.SDLK_BACKSPACE, _) => Key.Backspace,
            (SDL_Keycode.SDLK_DELETE, _) => Key.Delete,
            (SDL_Keycode.SDLK_TAB, _) => Key.Tab,
            (SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER, _) => Key.Enter,
            (SDL_Keycode.SDLK_ESCAPE, _) => Key.Escape,
            _ => null,
        };

    static KeyModifiers ModifiersOf(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
        | (
            (held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
                ? KeyModifiers.Control
                : KeyModifiers.None
        );
}
