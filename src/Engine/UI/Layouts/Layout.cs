namespace Alderwake.Engine.UI;

/// <summary>Places its object's items: the active children that have no anchor.</summary>
public abstract class Layout : Element
{
    /// <summary>The room between neighbours.</summary>
    public float Gap
    {
        get;
        set => Rectangle.Change(ref field, value);
    }

    /// <summary>While it has no items it is no item itself, so that it costs its parent no gap.</summary>
    public bool Collapses
    {
        get;
        set => Rectangle.Change(ref field, value);
    }

    internal static float Widest(ReadOnlySpan<Rectangle> items)
    {
        var widest = 0f;
        foreach (var item in items)
            widest = Math.Max(widest, item.WantedWidth);
        return widest;
    }

    internal static float Tallest(ReadOnlySpan<Rectangle> items, float width)
    {
        var tallest = 0f;
        foreach (var item in items)
            tallest = Math.Max(tallest, item.WantedHeight(item.WidthIn(width)));
        return tallest;
    }

    internal abstract float MeasureWidth(ReadOnlySpan<Rectangle> items);

    internal abstract float MeasureHeight(ReadOnlySpan<Rectangle> items, float width);

    internal abstract void Arrange(ReadOnlySpan<Rectangle> items, Rect room);

    private protected float GapsBetween(int count) => Gap * Math.Max(0, count - 1);
}
