namespace Alderwake.Client.Core;

/// <summary>
/// Where the name plates in view are drawn in a frame, filed by the part of the window that they cover, so that what
/// floats over heads can keep off the names of others at little cost, however many there are.
/// </summary>
public sealed class PlatesInView
{
    /// <summary>The side of a part of the window, in pixels.</summary>
    const int Cell = 128;

    readonly List<(Rect Box, float Depth, Placement Bearer)> plates = [];
    List<int>[] cells = [];
    int columns,
        rows;
    long filledAt = -1;

    /// <summary>Files the plates as they are drawn in this frame; a second call in the same frame does nothing.</summary>
    public void Fill(Dictionary<string, ModelNameView>.ValueCollection all, in Viewpoint view)
    {
        if (filledAt == Clock.Frame)
            return;
        filledAt = Clock.Frame;
        Reshape();
        plates.Clear();
        foreach (var cell in cells)
            cell.Clear();
        foreach (var plate in all)
            if (plate.followTransform is { } bearer && plate.Drawn(view) is var (box, depth))
            {
                var (first, last) = (CellOf(box.Min), CellOf(box.Max));
                if (first.X >= columns || first.Y >= rows || last.X < 0 || last.Y < 0)
                    continue;
                plates.Add((box, depth, bearer));
                for (var y = Math.Max(first.Y, 0); y <= Math.Min(last.Y, rows - 1); y++)
                for (var x = Math.Max(first.X, 0); x <= Math.Min(last.X, columns - 1); x++)
                    cells[y * columns + x].Add(plates.Count - 1);
            }
    }

    /// <summary>
    /// The highest top (pixels from the top of the window) of the names of others that a box would cover, of those
    /// drawn under it because they stand further from the camera than <paramref name="depth" />; none if it covers none.
    /// </summary>
    public float? Covered(Rect box, float depth, Placement? own)
    {
        float? top = null;
        var (first, last) = (CellOf(box.Min), CellOf(box.Max));
        for (var y = Math.Max(first.Y, 0); y <= Math.Min(last.Y, rows - 1); y++)
        for (var x = Math.Max(first.X, 0); x <= Math.Min(last.X, columns - 1); x++)
            foreach (var index in cells[y * columns + x])
            {
                var (name, further, bearer) = plates[index];
                if (further > depth && bearer != own && !box.Intersect(name).IsEmpty)
                    top = Math.Min(top ?? float.MaxValue, name.Min.Y);
            }
        return top;
    }

    void Reshape()
    {
        var (wide, high) = ((int)MathF.Ceiling(Screen.Size.X / Cell), (int)MathF.Ceiling(Screen.Size.Y / Cell));
        if ((wide, high) == (columns, rows))
            return;
        (columns, rows) = (wide, high);
        cells = [.. Enumerable.Range(0, columns * rows).Select(_ => new List<int>())];
    }

    static (int X, int Y) CellOf(Vector2 point) => ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Y / Cell));
}
