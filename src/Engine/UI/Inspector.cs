namespace Alderwake.Engine.UI;

/// <summary>Answers questions about what the player can see and reach in the current run's interface.</summary>
public static class Inspector
{
    const float Tolerance = 1.5f;

    static Canvases Canvases => Run.Current.Shared<Canvases>();

    /// <summary>The enabled components of a kind whose rectangles are in view, from back to front.</summary>
    public static List<T> Visible<T>()
        where T : class =>
        [
            .. Canvases
                .Survey()
                .ToArray()
                .Where(shown => shown.Opacity > 0 && !shown.WindowRect.Intersect(shown.Clip).IsEmpty)
                .SelectMany(shown => shown.Rectangle.Owner.Components)
                .Where(component => component.Enabled)
                .OfType<T>(),
        ];

    /// <summary>The top-most object that takes the pointer at a point of the window (pixels from the top left).</summary>
    public static SceneObject? HitTest(Vector2 windowPoint) => Canvases.HitTest(Screen.Flip(windowPoint));

    /// <summary>The middle of the part of an object that is in view, in window pixels; null when none is.</summary>
    public static Vector2? PointOn(SceneObject target)
    {
        foreach (ref readonly var shown in Canvases.Survey())
            if (shown.Rectangle.Owner == target && shown.WindowRect.Intersect(shown.Clip) is { IsEmpty: false } seen)
                return seen.Centre;
        return null;
    }

    /// <summary>Whether a press on the object would be heard by the listener that it belongs to.</summary>
    public static bool CanReach(SceneObject target) =>
        PointOn(target) is { } point
        && Interaction.Nearest<IPointerListener>(target) is { } listener
        && Interaction.Nearest<IPointerListener>(HitTest(point)) == listener;

    /// <summary>Every listener that <see cref="CanReach"/> holds for, with the point to press, from back to front.</summary>
    public static List<(SceneObject Listener, Vector2 Point)> WithinReach()
    {
        var takers = Array.FindAll(Canvases.Survey().ToArray(), shown => shown.TakesPointer);
        List<(SceneObject, Vector2)> reached = [];
        foreach (ref readonly var shown in Canvases.Survey())
            if (
                shown.Rectangle.Owner is var owner
                && owner.Get<IPointerListener>() is not null
                && shown.WindowRect.Intersect(shown.Clip) is { IsEmpty: false, Centre: var point }
                && Array.FindLastIndex(takers, taker => taker.Covers(point)) is >= 0 and var top
                && Interaction.Nearest<IPointerListener>(takers[top].Rectangle.Owner) == owner
            )
                reached.Add((owner, point));
        return reached;
    }

    /// <summary>A sentence for each text that overflows its box, each control off screen and each misplaced widget.</summary>
    public static List<string> Faults() => [.. Canvases.Survey().ToArray().SelectMany(FaultsOf)];

    static IEnumerable<string> FaultsOf(Appearance shown)
    {
        var (owner, parts) = (shown.Rectangle.Owner, shown.Rectangle.Parts);
        var window = new Rect(default, Screen.Size);
        if (shown.IsVisible && parts.Widget is Text { Enabled: true, Overflows: true } text and not FieldText)
            yield return $"\"{text.Shown}\" overflows its box of {shown.Box.Width:0} by {shown.Box.Height:0} at {PathOf(owner)}";
        if (
            shown.IsVisible
            && parts.Widget is Text { Enabled: true, Shown: not "" } small
            && small.DrawnSize * Screen.Scale < Screen.LeastTextPixels - 0.01f
        )
            yield return $"\"{small.Shown}\" is drawn {small.DrawnSize * Screen.Scale:0.#} pixels tall at {PathOf(owner)}";
        if (parts.Control is not null && shown.Clip == window && !window.Grown(Tolerance).Contains(shown.WindowRect))
            yield return $"{PathOf(owner)} is off screen";
        foreach (var child in owner.Children)
            if (child is { Active: true, Placement: not Rectangle } && child.GetInChildren<Widget>() is not null)
                yield return $"{PathOf(child)} hides the widgets under it: make it a Group";
    }

    static string PathOf(SceneObject target) =>
        target.Parent is { } parent ? $"{PathOf(parent)}/{target.Name}" : target.Name;
}
