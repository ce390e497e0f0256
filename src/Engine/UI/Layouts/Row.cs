/*
 * Sets items side by side, settling widths before heights. Measuring the height and arranging both
 * go through Widths, because an item's height can depend on the width left to it by Share rather
 * than on the one it wanted.
 */
namespace Alderwake.Engine.UI;

/// <summary>Places its items from left to right.</summary>
public sealed class Row : LineLayout
{
    internal override float MeasureWidth(ReadOnlySpan<Rectangle> items)
    {
        var (own, growth, perShare) = (GapsBetween(items.Length), 0f, 0f);
        foreach (var item in items)
        {
            var grow = GrowOf(item);
            growth += grow;
            if (grow > 0)
                perShare = Math.Max(perShare, item.WantedWidth / grow);
            else
                own += item.WantedWidth;
        }
        // Growing items are given room in proportion to their grow, so the neediest one sets the
        // length of a share: wants of 60 at grow 1 and 80 at grow 2 give shares of 60 and 40,
        // hence 3 * 60 = 180 for the two.
        return own + growth * perShare;
    }

    internal override float MeasureHeight(ReadOnlySpan<Rectangle> items, float width)
    {
        var widths = Widths(items, width, stackalloc float[items.Length]);
        var tallest = 0f;
        for (var i = 0; i < items.Length; i++)
            tallest = Math.Max(tallest, items[i].WantedHeight(widths[i]));
        return tallest;
    }

    internal override void Arrange(ReadOnlySpan<Rectangle> items, Rect room)
    {
        var widths = Widths(items, room.Width, stackalloc float[items.Length]);
        var (x, between) = Spacing(widths, room.Width);
        for (var i = 0; i < items.Length; i++)
        {
            var height =
                Align == ItemAlignment.Fill ? items[i].HeightIn(room.Height) : items[i].WantedHeight(widths[i]);
            var top = room.Max.Y - (room.Height - height) * CrossShare;
            items[i].Place(Rect.Sized(new(room.Min.X + x, top - height), new(widths[i], height)));
            x += widths[i] + between;
        }
    }

    Span<float> Widths(ReadOnlySpan<Rectangle> items, float room, Span<float> widths)
    {
        for (var i = 0; i < items.Length; i++)
            widths[i] = items[i].WantedWidth;
        Share(items, widths, room, axis: 0);
        return widths;
    }
}
