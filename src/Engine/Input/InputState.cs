namespace Alderwake.Engine.Input;

/// <summary>Empties the feed before each frame, into the interface and into what the game can ask about.</summary>
sealed class InputState
{
    /// <summary>Windows open and close under a pointer that rests, so it is tested every so many frames too.</summary>
    const int HoverInterval = 8;

    readonly Interaction interaction = Run.Current.Shared<Interaction>();
    bool buttonDown;
    bool pressUnseen;
    bool moved;
    int? framesSinceHover;

    public Vector2 Position { get; private set; }
    public TouchPhase Touch { get; private set; }
    public bool PressedInterface { get; private set; }
    public float Wheel { get; private set; }
    public HashSet<Key> Held { get; } = [];
    public HashSet<Key> Pressed { get; } = [];

    public void Advance(InputFeed feed)
    {
        (Wheel, moved) = (0, false);
        Pressed.Clear();
        interaction.DropDeadFocus();
        while (feed.TryTake(out var input))
            Take(input);
        AdvanceTouch();
        if (moved || ++framesSinceHover >= HoverInterval)
        {
            framesSinceHover = 0;
            interaction.Hover(Position);
        }
        if (interaction.IsTyping)
            Held.Clear();
        feed.TextEntry = interaction.IsTyping ? ((Control)interaction.Focus!).Rectangle.WindowRect : null;
    }

    void AdvanceTouch()
    {
        var wasDown = Touch is not (TouchPhase.None or TouchPhase.Ended);
        if (wasDown)
            Touch =
                !buttonDown || pressUnseen ? TouchPhase.Ended
                : moved ? TouchPhase.Moved
                : TouchPhase.Still;
        else
            (Touch, pressUnseen) = (pressUnseen ? TouchPhase.Began : TouchPhase.None, false);
    }

    void Take(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Move:
                (Position, moved) = (Screen.Flip(input.Point), true);
                interaction.Move(Position);
                break;
            case InputKind.Press when !buttonDown:
                buttonDown = pressUnseen = true;
                PressedInterface = interaction.Press(Position);
                break;
            case InputKind.Release:
                LetGo(mayClick: true);
                break;
            case InputKind.FocusLost:
                Held.Clear();
                LetGo(mayClick: false);
                break;
            case InputKind.Wheel:
                Wheel += interaction.Wheel(Position, input.Notches) ? 0 : input.Notches * 0.1f;
                break;
            case InputKind.KeyUp:
                Held.Remove(input.Key);
                break;
            case InputKind.KeyDown or InputKind.Text or InputKind.Composition:
                if (input.Kind == InputKind.KeyDown && !interaction.IsTyping && Held.Add(input.Key))
                    Pressed.Add(input.Key);
                interaction.Keyboard(input);
                break;
        }
    }

    void LetGo(bool mayClick)
    {
        if (buttonDown)
            interaction.Release(Position, mayClick);
        buttonDown = false;
    }
}
