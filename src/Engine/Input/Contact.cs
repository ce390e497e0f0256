namespace Alderwake.Engine.Input;

/// <summary>One finger on the screen, or the mouse with its left button, as it is in this frame.</summary>
public sealed class Contact
{
    /// <summary>How far a press may wander, in canvas units, short of a drag.</summary>
    public const float Slop = 12;

    /// <summary>A second tap this many seconds after the first, and within the <see cref="Slop"/> of it, ends a double click.</summary>
    public const float DoubleTapSeconds = 0.5f;

    bool pressUnseen;
    Vector2 pressedAt;

    /// <summary>In screen pixels, y up.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>A press is always seen in a frame before its release.</summary>
    public TouchPhase Phase { get; private set; }

    /// <summary>Whether the latest press landed on the interface, even on a window that it then closed.</summary>
    public bool PressedInterface { get; internal set; }

    public bool IsDown => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Still;

    /// <summary>Whether the latest press has gone farther than the <see cref="Slop"/>: it drags, and it will tap nothing.</summary>
    public bool HasDragged { get; private set; }

    /// <summary>Which finger made the latest press; null for the mouse.</summary>
    internal ulong? Finger { get; private set; }

    /// <summary>Down by the events taken so far, which may be ahead of the phase.</summary>
    internal bool IsHeld { get; private set; }

    internal bool HasMoved { get; private set; }

    internal void MoveTo(Vector2 point)
    {
        (Position, HasMoved) = (point, true);
        HasDragged |= IsHeld && Vector2.Distance(point, pressedAt) >= Slop * Screen.Scale;
    }

    internal void Press(ulong? finger) =>
        (Finger, IsHeld, pressUnseen, pressedAt, HasDragged) = (finger, true, true, Position, false);

    internal void Lift() => IsHeld = false;

    internal void Advance()
    {
        if (IsDown)
            Phase =
                !IsHeld || pressUnseen ? TouchPhase.Ended
                : HasMoved ? TouchPhase.Moved
                : TouchPhase.Still;
        else
            (Phase, pressUnseen) = (pressUnseen ? TouchPhase.Began : TouchPhase.None, false);
        HasMoved = false;
    }
}
