namespace Alderwake.Engine.UI;

/// <summary>Places its items in cells of one size, line by line from the top left.</summary>
public sealed class Grid : Layout
{
    /// <summary>Cells in a line; 0 takes as many as fit.</summary>
    public int Columns
    {
        get;
        set => Rectangle.Change(ref field, value);
    }

    /// <summary>
    /// The size of a cell. A width of 0 shares the line among the columns, or else follows the widest item; a height of
    /// 0 follows the tallest item.
    /// </summary>
    public Vector2 Cell
    {
        get;
        set => Rectangle.Change(ref field, value);
    }

    internal override float MeasureWidth(ReadOnlySpan<Rectangle> items)
    {
        var columns = Columns > 0 ? Columns : items.Length;
        return columns * (Cell.X > 0 ? Cell.X : Widest(items)) + GapsBetween(columns);
    }

    internal override float MeasureHeight(ReadOnlySpan<Rectangle> items, float width)
    {
        var (columns, cell) = Divide(items, width);
        var lines = (items.Length + columns - 1) / columns;
        return lines * cell.Y + GapsBetween(lines);
    }

    internal override void Arrange(ReadOnlySpan<Rectangle> items, Rect room)
    {
        var (columns, cell) = Divide(items, room.Width);
        for (var i = 0; i < items.Length; i++)
        {
            var offset = new Vector2(i % columns, -(i / columns)) * (cell + new Vector2(Gap));
            items[i].Place(Rect.Sized(new Vector2(room.Min.X, room.Max.Y - cell.Y) + offset, cell));
        }
    }

    (int Columns, Vector2 Cell) Divide(ReadOnlySpan<Rectangle> items, float room)
    {
        var width =
            Cell.X > 0 ? Cell.X
            : Columns > 0 ? (room - GapsBetween(Columns)) / Columns
            : Widest(items);
        var columns = Columns > 0 ? Columns : (int)((room + Gap + 0.01f) / Math.Max(1, width + Gap));
        return (Math.Max(1, columns), new(width, Cell.Y > 0 ? Cell.Y : Tallest(items, width)));
    }
}
