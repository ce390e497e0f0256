namespace Alderwake.Engine.Input;

/// <summary>
/// Where the window, or a test, tells the run what the player does: <c>run.Shared&lt;InputFeed&gt;()</c>. Events wait
/// here, in order, for the next frame. Points are window pixels from the top left.
/// </summary>
public sealed class InputFeed : RunSystem
{
    readonly Queue<InputEvent> events = [];

    /// <summary>In pixels.</summary>
    public Vector2 WindowSize { get; set; } = new(1280, 720);

    /// <summary>The field that takes typing, for the input method to stand beside; null while text entry is off.</summary>
    public Rect? TextEntry { get; internal set; }

    public void MovePointer(Vector2 point) => events.Enqueue(new(InputKind.Move) { Point = point });

    /// <summary>The left button goes down.</summary>
    public void PressPointer() => events.Enqueue(new(InputKind.Press));

    public void ReleasePointer() => events.Enqueue(new(InputKind.Release));

    /// <param name="finger">Any number that tells it from the others until it is lifted.</param>
    public void PressFinger(ulong finger, Vector2 point) =>
        events.Enqueue(new(InputKind.Press) { Finger = finger, Point = point });

    public void MoveFinger(ulong finger, Vector2 point) =>
        events.Enqueue(new(InputKind.Move) { Finger = finger, Point = point });

    public void LiftFinger(ulong finger) => events.Enqueue(new(InputKind.Release) { Finger = finger });

    /// <summary>The system has taken the touch for itself: it ends, and taps nothing.</summary>
    public void CancelFinger(ulong finger) => events.Enqueue(new(InputKind.Cancel) { Finger = finger });

    /// <param name="notches">Positive away from the player.</param>
    public void TurnWheel(float notches) => events.Enqueue(new(InputKind.Wheel) { Notches = notches });

    /// <summary>A key goes down, or repeats.</summary>
    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        events.Enqueue(new(InputKind.KeyDown) { Key = key, Modifiers = modifiers });

    public void ReleaseKey(Key key) => events.Enqueue(new(InputKind.KeyUp) { Key = key });

    /// <summary>Finished text, which also ends a composition.</summary>
    public void Type(string text) => events.Enqueue(new(InputKind.Text) { Text = text });

    /// <summary>The input method's unfinished text; empty when it is given up.</summary>
    public void Compose(string text) => events.Enqueue(new(InputKind.Composition) { Text = text });

    /// <summary>The window lost the keyboard: whatever is held is let go, and taps nothing.</summary>
    public void LoseFocus() => events.Enqueue(new(InputKind.FocusLost));

    protected internal override void BeforeFrame() => Run.Current.Shared<InputState>().Advance(this);

    internal bool TryTake(out InputEvent next) => events.TryDequeue(out next);
}

enum InputKind
{
    Move,
    Press,
    Release,
    Cancel,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
    Composition,
    FocusLost,
}

readonly record struct InputEvent(InputKind Kind)
{
    public Vector2 Point { get; init; }

    /// <summary>Null for the mouse.</summary>
    public ulong? Finger { get; init; }
    public float Notches { get; init; }
    public Key Key { get; init; }
    public KeyModifiers Modifiers { get; init; }
    public string Text { get; init; } = "";
}
