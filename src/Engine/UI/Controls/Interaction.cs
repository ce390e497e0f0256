namespace Alderwake.Engine.UI;

/// <summary>Brings the pointer and the keyboard to the objects of the interface.</summary>
sealed class Interaction
{
    readonly Run run = Run.Current;
    readonly List<SceneObject> hovered = [];
    readonly List<SceneObject> underPointer = [];
    SceneObject? pressed;
    SceneObject? draggable;
    Vector2 pressPoint;
    bool dragging;

    /// <summary>
    /// What had come into the scene when the press began, or when the first tap of the double click that it ends
    /// began: only that takes it. A window that a tap opened, and a part that it showed, is not worked by the same
    /// tap, nor by the second tap of a double click that lands on it.
    /// </summary>
    long pressedAmong;

    /// <summary>The latest tap that may begin a double click.</summary>
    (long Among, double At, Vector2 Point)? firstTap;

    double pressedAt;
    bool pressEndsDoubleTap;

    double Now => run.Time.RealNow;

    public IFocusable? Focus
    {
        get;
        set
        {
            var before = field;
            if (before == value)
                return;
            field = value;
            Tell(before, false, static (lost, gained) => lost.OnFocus(gained));
            if (field == value)
                Tell(value, true, static (next, gained) => next.OnFocus(gained));
        }
    }

    public bool IsTyping => Focus is { TakesText: true };

    public void Move(Vector2 point)
    {
        if (draggable is not null && !dragging && Vector2.Distance(point, pressPoint) >= Contact.Slop * Screen.Scale)
        {
            dragging = true;
            if (pressed != draggable)
                EndPress(point);
            Tell<IDragListener>(draggable, pressPoint, static (listener, at) => listener.OnDragStart(at));
        }
        if (dragging)
            Tell<IDragListener>(draggable, point, static (listener, at) => listener.OnDrag(at));
    }

    /// <summary>Returns whether the interface took the press.</summary>
    public bool Press(Vector2 point)
    {
        var hit = Hover(point);
        (pressedAt, pressEndsDoubleTap) = (Now, EndsDoubleTap(point));
        pressedAmong = pressEndsDoubleTap ? firstTap!.Value.Among : run.Objects.Showings;
        // A press that what came later refuses is part of the tap that came before, and leaves the focus where that put it.
        var refused = hit is not null && !IsAmongPressed(hit);
        var taken = refused ? null : hit;
        (pressed, draggable, pressPoint) = (Nearest<IPointerListener>(taken), Nearest<IDragListener>(taken), point);
        draggable?.Get<ScrollArea>()?.Velocity = default;
        if (!refused)
            Focus = Nearest<IFocusable>(taken)?.Get<IFocusable>() is { } next and Control { Interactable: true }
                ? next
                : null;
        Tell<IPointerListener>(pressed, point, static (listener, at) => listener.OnPointerDown(at));
        return hit is not null;
    }

    public void Release(Vector2 point, bool mayClick)
    {
        var clicked =
            mayClick && !dragging && IsAmongPressed(pressed) && pressed == Nearest<IPointerListener>(Hover(point))
                ? pressed
                : null;
        var tapped = mayClick && !dragging && Vector2.Distance(point, pressPoint) < Contact.Slop * Screen.Scale;
        firstTap = tapped && !pressEndsDoubleTap ? (pressedAmong, pressedAt, pressPoint) : null;
        EndPress(point);
        Tell<IPointerListener>(clicked, point, static (listener, at) => listener.OnPointerClick(at));
        if (dragging)
            Tell<IDragListener>(draggable, point, static (listener, at) => listener.OnDragEnd(at));
        (draggable, dragging) = (null, false);
    }

    /// <summary>Returns whether the interface took the turn.</summary>
    public bool Wheel(Vector2 point, float notches)
    {
        var hit = Hover(point);
        Tell(Nearest<ScrollArea>(hit)?.Get<ScrollArea>(), notches, static (area, turn) => area.Wheel(turn));
        return hit is not null;
    }

    public bool TakesEscape => Focus is { TakesEscape: true };

    public void Keyboard(InputEvent input) => Tell(Focus, input, static (focus, typed) => focus.OnKeyboard(typed));

    /// <summary>Taps the front-most <see cref="EscapeButton"/> within reach, as the pointer would.</summary>
    public void Escape()
    {
        var reached = Inspector.WithinReach();
        for (var i = reached.Count - 1; i >= 0; i--)
            if (reached[i].Listener.Get<EscapeButton>() is { IsRunning: true })
            {
                Tell<IPointerListener>(reached[i].Listener, reached[i].Point, static (listener, at) =>
                    listener.OnPointerClick(at)
                );
                return;
            }
    }

    public void DropDeadFocus()
    {
        if (Focus is Control control && !(control.Interactable && control.IsRunning))
            Focus = null;
    }

    /// <summary>Tells the objects that the pointer has left or entered, and returns the one that it is on.</summary>
    public SceneObject? Hover(Vector2 point)
    {
        var hit = run.Shared<Canvases>().HitTest(point);
        underPointer.Clear();
        for (var at = hit; at is not null; at = at.Parent)
            underPointer.Add(at);
        foreach (var left in hovered)
            if (!underPointer.Contains(left))
                Tell<IPointerListener>(left, point, static (listener, _) => listener.OnPointerExit());
        foreach (var entered in underPointer)
            if (!hovered.Contains(entered))
                Tell<IPointerListener>(entered, point, static (listener, _) => listener.OnPointerEnter());
        hovered.Clear();
        hovered.AddRange(underPointer);
        return hit;
    }

    /// <summary>The object itself or the nearest ancestor that has a live component of a kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? from)
    {
        for (var at = from; at is not null; at = at.Parent)
        for (var i = 0; i < at.Components.Count; i++)
            if (at.Components[i] is T && at.Components[i].IsRunning)
                return at;
        return null;
    }

    /// <summary>Whether a press at this point, now, is the second tap of a double click.</summary>
    bool EndsDoubleTap(Vector2 point) =>
        firstTap is (_, var at, var first)
        && Now - at <= Contact.DoubleTapSeconds
        && Vector2.Distance(point, first) < Contact.Slop * Screen.Scale;

    /// <summary>Whether the object was in the scene when the press, or its double click, began.</summary>
    bool IsAmongPressed(SceneObject? target) => target is { ShownAt: var shown } && shown <= pressedAmong;

    void EndPress(Vector2 point)
    {
        Tell<IPointerListener>(pressed, point, static (listener, at) => listener.OnPointerUp(at));
        pressed = null;
    }

    // Only the component is checked: all of an object's listeners hear a click, even when the first closes the window.
    void Tell<T>(SceneObject? target, Vector2 point, Action<T, Vector2> message)
        where T : class
    {
        if (target is not { ActiveInScene: true })
            return;
        for (var i = 0; i < target.Components.Count; i++)
            if (target.Components[i] is { Enabled: true } and T listener)
                Tell(listener, point, message);
    }

    void Tell<T, TArgument>(T? listener, TArgument argument, Action<T, TArgument> message)
        where T : class
    {
        if (listener is not null)
            run.Guard(static call => call.message(call.listener, call.argument), (message, listener, argument));
    }
}
