namespace Alderwake.Engine.Input;

/// <summary>Where a press may start the joystick.</summary>
public enum JoystickArea
{
    FullScreen = 1,
    Left = 2,
}

/// <summary>One direction of the joystick.</summary>
public sealed class JoystickAxis
{
    public bool enable = true;
}

/// <summary>
/// The stick that steers the object tagged "Player". It appears where its area is pressed, and W A S D and the arrows
/// deflect it too. Its rectangle covers the canvas, but is no part of what the pointer can hit.
/// </summary>
public sealed class VirtualJoystick : Element
{
    /// <summary>A press that stays within this part of the reach is a tap on the world.</summary>
    const float DeadZone = 0.2f;
    const float RestingOpacity = 0.45f;

    public float tmSpeed;
    public bool canMove = true;
    public bool canRotation = true;

    JoystickArea area = JoystickArea.Left;
    (Contact Touch, Vector2 Start)? hold;
    Vector2 home;
    SceneObject? avatar;

    public event Action? MoveStarted;

    /// <summary>Raised in every frame of a move in which an axis is on, with a vector no longer than 1.</summary>
    public event Action<Vector2>? Moved;
    public event Action? MoveEnded;

    public JoystickAxis AxisX { get; } = new();
    public JoystickAxis AxisY { get; } = new();

    /// <summary>The ring, anchored at the bottom left. Where the template puts it, it rests between presses.</summary>
    public Rectangle Ring { get; set; } = null!;
    public Rectangle Thumb { get; set; } = null!;

    /// <summary>Whether the pointer or the keys hold the stick off its centre.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>Whether the present move is made with the pointer rather than with keys.</summary>
    public bool IsHeldByPointer => hold is not null;

    /// <summary>While false, only a faint mark shows where the stick is to be found.</summary>
    public bool visible
    {
        get;
        set
        {
            field = value;
            Rectangle.Opacity = value ? 1 : RestingOpacity;
        }
    }

    float Reach => (Ring.Width - Thumb.Width / 2) / 2;

    public void RegainjoystickArea(JoystickArea area) => this.area = area;

    /// <summary>Whether no part of the interface lies under a point of the screen.</summary>
    public bool JudgeFirstNotUI(Vector2 point) => Run.Shared<Canvases>().HitTest(point) is null;

    /// <summary>Whether a point of the screen lies in its left half.</summary>
    public bool JudgeScreenPointOverstickArea(Vector2 point) => point.X < Screen.Size.X / 2;

    protected override void OnCreated() => (home, visible) = (Ring.At, false);

    protected override void OnDisabled()
    {
        hold = null;
        Deflect(default);
    }

    protected override void OnFrame()
    {
        if (hold is not { Touch.IsDown: true })
            hold = FindPress();

        var pull = hold is var (touch, start) ? (Rectangle.FromScreen(touch.Position) - start) / Reach : default;
        var keys = new Vector2(
            Held(Key.D, Key.Right) - Held(Key.A, Key.Left),
            Held(Key.W, Key.Up) - Held(Key.S, Key.Down)
        );
        var stick = pull.Length() > DeadZone ? pull : keys;
        Deflect(stick / Math.Max(1, stick.Length()));
    }

    (Contact, Vector2)? FindPress()
    {
        foreach (var touch in Touches.All)
            if (
                touch is { Phase: TouchPhase.Began, PressedInterface: false }
                && (area == JoystickArea.FullScreen || JudgeScreenPointOverstickArea(touch.Position))
            )
                return (touch, Rectangle.FromScreen(touch.Position));
        return null;
    }

    static float Held(Key letter, Key arrow) => Keyboard.IsDown(letter) || Keyboard.IsDown(arrow) ? 1 : 0;

    void Deflect(Vector2 stick)
    {
        Ring.At = hold?.Start - Rectangle.Box.Min ?? home;
        Thumb.At = stick * Reach;
        var deflected = stick != default;
        visible = deflected || IsHeldByPointer;

        // Passing through the centre does not end a drag; letting go does.
        var dragging = deflected || (IsDragging && IsHeldByPointer);
        if (dragging != IsDragging)
        {
            IsDragging = dragging;
            Run.Guard(dragging ? MoveStarted : MoveEnded);
        }

        stick *= new Vector2(AxisX.enable ? 1 : 0, AxisY.enable ? 1 : 0);
        if (stick == default)
            return;
        Run.Guard(Moved, stick);
        Steer(stick);
    }

    void Steer(Vector2 stick)
    {
        if (avatar is not { ActiveInScene: true })
            avatar = Stage.FindByTag("Player");
        if (avatar?.Placement is not { } body)
            return;
        var heading = Camera.Main?.Placement.Angles.Y ?? 0;
        if (canRotation)
            body.Rotation = Rotations.FromYaw(heading + float.RadiansToDegrees(MathF.Atan2(stick.X, stick.Y)));
        if (canMove)
            body.Position += body.Forward * tmSpeed * Clock.Delta;
    }
}
