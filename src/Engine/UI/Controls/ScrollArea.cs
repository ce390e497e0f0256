namespace Alderwake.Engine.UI;

/// <summary>Lets the player drag or wheel a content that is larger than its parent, the view.</summary>
public class ScrollArea : Element, IDragListener
{
    const float UnitsPerNotch = 108;
    const float SpeedKeptPerSecond = 0.135f;
    const float ReturnRate = 14;
    const float LeastSpeed = 12;

    (Vector2 Pointer, Vector2 Content)? grip;
    Vector2 told;

    /// <summary>Raised with the content's position, in the frame in which anything has moved it.</summary>
    public event Action<Vector2>? Changed;

    /// <summary>Anchored at the top left of its parent. Unless set, it is the first child.</summary>
    public Rectangle Content
    {
        get => field ??= (Rectangle)Owner.Children[0].Placement;
        set;
    }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Zero at the start; y grows towards the bottom of the content, and x falls towards its right.</summary>
    public Vector2 ContentPosition
    {
        get => Content.At;
        set => SetContentPosition(value);
    }

    /// <summary>The content's position when its end is in view.</summary>
    public Vector2 EndPosition => Vector2.Max(default, Content.Size - View.Size) * new Vector2(-1, 1) * Axes;

    public Rectangle View => (Rectangle)Content.Owner.Parent!.Placement;

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void ScrollToStart() => JumpTo(default);

    public void ScrollToEnd() => JumpTo(EndPosition);

    /// <summary>Stops the content at a position, or at the nearest edge.</summary>
    public void JumpTo(Vector2 position)
    {
        Velocity = default;
        ContentPosition = Limited(position);
    }

    /// <summary>Moves the content, and a drag or a coast of it, as far as room was made or taken away above the view.</summary>
    public void Shift(Vector2 by)
    {
        ContentPosition += by;
        told += by;
        if (grip is { } held)
            grip = (held.Pointer, held.Content + by);
    }

    void IDragListener.OnDragStart(Vector2 point) => grip = (View.FromScreen(point), ContentPosition);

    void IDragListener.OnDrag(Vector2 point)
    {
        if (grip is not var (pointer, content))
            return;
        var wanted = content + (View.FromScreen(point) - pointer) * Axes;
        var beyond = wanted - Limited(wanted);
        ContentPosition = wanted - beyond + beyond / (new Vector2(2) + Vector2.Abs(beyond) / 200);
    }

    void IDragListener.OnDragEnd(Vector2 point) => grip = null;

    internal void Wheel(float notches) =>
        JumpTo(ContentPosition + (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch);

    /// <summary>Every move of the content passes through here.</summary>
    protected virtual void SetContentPosition(Vector2 position) => Content.At = position;

    protected override void OnCreated() => View.Clip = true;

    protected override void OnDisabled() => (grip, Velocity) = (null, default);

    protected override void OnLateFrame()
    {
        var seconds = Clock.RealDelta;
        if (grip is null)
            Coast(seconds);
        else if (seconds > 0)
            Velocity = Vector2.Lerp(Velocity, (ContentPosition - told) / seconds, Math.Min(1, seconds * 12));
        if (told != ContentPosition)
            Changed?.Invoke(told = ContentPosition);
    }

    void Coast(float seconds)
    {
        var position = ContentPosition + Velocity * seconds;
        var edge = Limited(position);
        var pull = MathF.Exp(-ReturnRate * seconds);
        Velocity *= position == edge ? MathF.Pow(SpeedKeptPerSecond, seconds) : pull * pull;
        if (Velocity.Length() < LeastSpeed)
            Velocity = default;
        position = Vector2.Distance(position, edge) < 0.5f ? edge : Vector2.Lerp(edge, position, pull);
        if (position != ContentPosition)
            ContentPosition = position;
    }

    Vector2 Limited(Vector2 position)
    {
        var end = EndPosition;
        return new(
            Horizontal ? Math.Clamp(position.X, end.X, 0) : position.X,
            Vertical ? Math.Clamp(position.Y, 0, end.Y) : position.Y
        );
    }
}
