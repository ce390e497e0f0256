using System.Runtime.InteropServices;

namespace Alderwake.Engine.UI;

/// <summary>All that a run's interface shows: <c>run.Shared&lt;Canvases&gt;()</c>. Use it with the run entered.</summary>
public sealed class Canvases
{
    readonly List<Canvas> canvases = [];
    readonly List<Appearance> appearances = [];
    readonly List<(Vector3 Point, int Start, int End)> standing = [];
    readonly Painter painter = new();

    /// <summary>The font size that small texts grow to, which the texts were last measured with.</summary>
    float leastFontSize;

    /// <summary>The survey is inside a part that stands in the world, which takes all under it along.</summary>
    bool inWorld;

    /// <summary>The interface as it stands now. The same list is filled again by the next call.</summary>
    public DrawList Draw()
    {
        painter.List.Begin();
        painter.Scale = Screen.Scale;
        var all = Survey();
        // The world's words and what stands in the world go first, so that every control hides just what it paints of
        // them, and a shade over the window dims them with the world.
        Run.Current.Shared<Billboards>().Paint(painter, this);
        painter.List.EndWorld();
        for (int i = 0, next = 0; i < all.Length; i++)
            if (next < standing.Count && standing[next].Start == i)
                i = standing[next++].End - 1;
            else
                Paint(all[i]);
        painter.List.End();
        return painter.List;
    }

    /// <summary>The parts that stand in the world, as the last survey found them, from back to front.</summary>
    internal ReadOnlySpan<(Vector3 Point, int Start, int End)> Standing => CollectionsMarshal.AsSpan(standing);

    /// <summary>Paints one part that stands in the world, with all under it.</summary>
    internal void PaintStanding(int which)
    {
        var (_, start, end) = standing[which];
        for (var i = start; i < end; i++)
            Paint(appearances[i]);
    }

    /// <summary>The top-most object that takes the pointer at a point of the screen (pixels, y up).</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        var inWindow = Screen.Flip(point);
        var all = Survey();
        for (var i = all.Length - 1; i >= 0; i--)
            if (all[i].TakesPointer && all[i].Covers(inWindow))
                return all[i].Rectangle.Owner;
        return null;
    }

    internal void Add(Canvas canvas)
    {
        var place = canvases.Count;
        while (place > 0 && canvases[place - 1].Order > canvas.Order)
            place--;
        canvases.Insert(place, canvas);
    }

    internal bool Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Every active rectangle, from back to front.</summary>
    internal ReadOnlySpan<Appearance> Survey()
    {
        if (leastFontSize != Screen.LeastFontSize)
            RemeasureTexts();
        appearances.Clear();
        standing.Clear();
        var window = new Appearance
        {
            Clip = new(default, Screen.Size),
            Opacity = 1,
            Shade = 1,
        };
        foreach (var canvas in canvases)
            Visit(window.Of(canvas.Rectangle, canvas.Rectangle.Box, canvas.Rectangle.ToWindow));
        return CollectionsMarshal.AsSpan(appearances);
    }

    /// <summary>
    /// A window that is resized far enough grows small texts, and so the boxes that fit round them: also those of closed
    /// windows that wait off the canvases to be shown again.
    /// </summary>
    void RemeasureTexts()
    {
        leastFontSize = Screen.LeastFontSize;
        foreach (var root in Stage.Roots)
        foreach (var text in root.GetAllInChildren<Text>(includeInactive: true))
            text.Rectangle.ForgetMeasures();
    }

    void Paint(in Appearance shown)
    {
        if (shown.Rectangle.Parts.Widget is not { Enabled: true } widget || !shown.IsVisible)
            return;
        painter.Appearance = shown;
        widget.Paint(painter, shown.Box);
    }

    void Visit(in Appearance shown)
    {
        var stand =
            inWorld ? null
            : shown.Rectangle.Parts.InWorld is { Enabled: true } own ? own
            : null;
        var start = appearances.Count;
        inWorld |= stand is not null;
        appearances.Add(shown);
        var children = shown.Rectangle.Owner.Children;
        shown.Rectangle.ArrangeChildren();
        for (var i = 0; i < children.Count; i++)
        {
            if (
                children[i] is not { ActiveInScene: true, Placement: Rectangle child }
                || child.Parts.Canvas is { Enabled: true }
            )
                continue;
            var (box, toParent) = child.Within(shown.Box);
            Visit(shown.Of(child, box, toParent * shown.ToWindow));
        }
        if (stand is null)
            return;
        inWorld = false;
        standing.Add((stand.Point, start, appearances.Count));
    }
}
