namespace Alderwake.Engine.Rendering;

/// <summary>
/// Files rectangles of the window by the squares of it that they cover, so that those that may meet a rectangle are
/// found among a few, however many there are.
/// </summary>
sealed class ScreenCells
{
    /// <summary>The side of a square, in pixels.</summary>
    const int Side = 64;

    List<int>[] cells = [];
    int columns,
        rows;

    /// <summary>Empties it for a window of this size.</summary>
    public void Begin(Vector2 size)
    {
        var (wide, high) = ((int)MathF.Ceiling(size.X / Side), (int)MathF.Ceiling(size.Y / Side));
        if ((wide, high) != (columns, rows))
        {
            (columns, rows) = (wide, high);
            cells = [.. Enumerable.Range(0, columns * rows).Select(_ => new List<int>())];
        }
        foreach (var cell in cells)
            cell.Clear();
    }

    /// <summary>Files a rectangle by its number; one that lies wholly outside the window is left out.</summary>
    public void Add(Rect box, int index)
    {
        if (box.IsEmpty)
            return;
        foreach (var cell in Near(box))
            cell.Add(index);
    }

    /// <summary>The numbers filed in each square that a rectangle covers. One may be met in several.</summary>
    public Squares Near(Rect box) => new(this, box);

    public readonly struct Squares(ScreenCells grid, Rect box)
    {
        public Enumerator GetEnumerator() => new(grid, box);
    }

    public struct Enumerator
    {
        readonly ScreenCells grid;
        readonly int left,
            right,
            bottom;
        int x,
            y;

        internal Enumerator(ScreenCells grid, Rect box)
        {
            this.grid = grid;
            (left, y) = (Math.Max(Square(box.Min.X), 0), Math.Max(Square(box.Min.Y), 0));
            (right, bottom) = (
                Math.Min(Square(box.Max.X), grid.columns - 1),
                Math.Min(Square(box.Max.Y), grid.rows - 1)
            );
            x = left - 1;
        }

        public readonly List<int> Current => grid.cells[y * grid.columns + x];

        public bool MoveNext()
        {
            if (++x > right)
                (x, y) = (left, y + 1);
            return x <= right && y <= bottom;
        }

        static int Square(float at) => (int)Math.Clamp(MathF.Floor(at / Side), -1, int.MaxValue / 2);
    }
}
