/*
 * Stacks items downwards in a space whose y points up. Arrange asks for heights, fits them to the
 * room with Share and Spacing, then places the items. Measuring and arranging both take widths
 * from WidthOf, so a height is asked for at the width that the item gets.
 */
namespace Alderwake.Engine.UI;

/// <summary>Places its items from top to bottom.</summary>
public sealed class Column : LineLayout
{
    internal override float MeasureWidth(ReadOnlySpan<Rectangle> items) => Widest(items);

    internal override float MeasureHeight(ReadOnlySpan<Rectangle> items, float width)
    {
        var height = GapsBetween(items.Length);
        foreach (var item in items)
            height += item.WantedHeight(WidthOf(item, width));
        return height;
    }

    internal override void Arrange(ReadOnlySpan<Rectangle> items, Rect room)
    {
        Span<float> heights = stackalloc float[items.Length];
        for (var i = 0; i < items.Length; i++)
            heights[i] = items[i].WantedHeight(WidthOf(items[i], room.Width));
        Share(items, heights, room.Height, axis: 1);
        var (y, between) = Spacing(heights, room.Height);
        for (var i = 0; i < items.Length; i++)
        {
            var width = WidthOf(items[i], room.Width);
            var left = room.Min.X + (room.Width - width) * CrossShare;
            // A rectangle starts at its bottom, so the item's own height comes off too: in a room
            // 100 high, a first item of 30 starts at 70.
            items[i].Place(Rect.Sized(new(left, room.Max.Y - y - heights[i]), new(width, heights[i])));
            y += heights[i] + between;
        }
    }

    float WidthOf(Rectangle item, float room) =>
        Align == ItemAlignment.Fill ? item.WidthIn(room) : Math.Min(item.WantedWidth, item.WidthIn(room));
}
