namespace Alderwake.Engine.Physics;

/// <summary>A block of the hash's cells, ends included.</summary>
readonly record struct CellRange(int West, int South, int East, int North)
{
    const float CellSize = 4;

    // Far beyond any scene, where a float no longer tells one cell from the next; it only keeps the cell numbers whole.
    const int Outermost = 1 << 24;

    /// <summary>More cells than this and the range is filed as one, apart: a huge volume or a long leap.</summary>
    const long MostCells = 64;

    public static CellRange Around(in Volume volume, Vector3 travel = default)
    {
        var (reach, start) = (volume.Reach, volume.Centre - travel);
        var (low, high) = (Vector3.Min(volume.Centre, start) - reach, Vector3.Max(volume.Centre, start) + reach);
        return new(Cell(low.X), Cell(low.Z), Cell(high.X), Cell(high.Z));
    }

    /// <summary>Whether it covers too many cells to be filed under each of them.</summary>
    public bool IsVast => ((long)East - West + 1) * ((long)North - South + 1) > MostCells;

    public bool Holds(long key) =>
        (int)(key >> 32) is var x && x >= West && x <= East && (int)key >= South && (int)key <= North;

    public static long Key(int x, int z) => ((long)x << 32) | (uint)z;

    static int Cell(float coordinate) =>
        float.IsNaN(coordinate) ? 0 : (int)Math.Clamp(MathF.Floor(coordinate / CellSize), -Outermost, Outermost);
}

/// <summary>
/// Files colliders by the squares of ground that they cover, so that each meets only its neighbours, wherever they
/// stand. The few that cover a great many squares are kept apart, and every search looks at them too.
/// </summary>
sealed class SpatialHash
{
    readonly Dictionary<long, List<Collider>> cells = [];
    readonly List<Collider> vast = [];

    /// <summary>Emptied cells' lists, for the next cell that is filled: a mover crosses cells all the time.</summary>
    readonly Stack<List<Collider>> spare = [];
    long visit;

    /// <summary>Files a collider under other cells, or under none.</summary>
    public void Move(Collider collider, CellRange? range)
    {
        if (collider.Cells == range)
            return;
        if (collider.Cells is { } old)
            Leave(collider, old);
        if (range is { } now)
            Enter(collider, now);
        collider.Cells = range;
    }

    /// <summary>Replaces <paramref name="found" /> by the colliders in a range, each once.</summary>
    public void Collect(CellRange range, List<Collider> found)
    {
        found.Clear();
        var search = ++visit;
        Visit(vast, found, search);
        if (range.IsVast)
        {
            foreach (var (key, cell) in cells)
                if (range.Holds(key))
                    Visit(cell, found, search);
            return;
        }
        ForEachKey(range, (cells, found, search), static (key, at) =>
        {
            if (at.cells.TryGetValue(key, out var cell))
                Visit(cell, at.found, at.search);
        });
    }

    static void Visit(List<Collider> cell, List<Collider> found, long search)
    {
        foreach (var collider in cell)
        {
            if (collider.Visit != search)
                found.Add(collider);
            collider.Visit = search;
        }
    }

    void Enter(Collider collider, CellRange range)
    {
        if (range.IsVast)
            vast.Add(collider);
        else
            ForEachKey(range, (hash: this, collider), static (key, at) => at.hash.File(key, at.collider));
    }

    void Leave(Collider collider, CellRange range)
    {
        if (range.IsVast)
            vast.Remove(collider);
        else
            ForEachKey(range, (hash: this, collider), static (key, at) => at.hash.Unfile(key, at.collider));
    }

    void File(long key, Collider collider)
    {
        if (!cells.TryGetValue(key, out var cell))
            cells[key] = cell = spare.TryPop(out var reused) ? reused : [];
        cell.Add(collider);
    }

    // An emptied cell is let go, so that colliders wandering far and wide leave nothing behind them.
    void Unfile(long key, Collider collider)
    {
        if (cells.TryGetValue(key, out var cell) && cell.Remove(collider) && cell.Count == 0)
        {
            cells.Remove(key);
            spare.Push(cell);
        }
    }

    static void ForEachKey<T>(CellRange range, T state, Action<long, T> act)
    {
        for (var x = range.West; x <= range.East; x++)
        for (var z = range.South; z <= range.North; z++)
            act(CellRange.Key(x, z), state);
    }
}
