namespace Alderwake.Engine.UI;

/// <summary>
/// A component that hears of the pointer over its rectangle or over a child. Presses go to the nearest object that has
/// an enabled listener. Points are screen pixels, y up.
/// </summary>
public interface IPointerListener
{
    void OnPointerEnter() { }

    void OnPointerExit() { }

    void OnPointerDown(Vector2 point) { }

    /// <summary>The press that began here is over: let go anywhere, or taken by a drag.</summary>
    void OnPointerUp(Vector2 point) { }

    /// <summary>The press began and ended here, and dragged nothing.</summary>
    void OnPointerClick(Vector2 point) { }
}

/// <summary>A component that can be dragged, also by a press on one of its children.</summary>
public interface IDragListener
{
    /// <param name="point">Where the press began.</param>
    void OnDragStart(Vector2 point) { }

    void OnDrag(Vector2 point);

    void OnDragEnd(Vector2 point) { }
}

/// <summary>A control that holds the keyboard from a press on it until a press elsewhere.</summary>
interface IFocusable
{
    bool TakesText { get; }

    /// <summary>Whether Escape is meant for it, rather than for the window it is in.</summary>
    bool TakesEscape { get; }

    void OnFocus(bool gained);

    void OnKeyboard(in InputEvent input);
}
