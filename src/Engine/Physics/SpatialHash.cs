namespace Alderwake.Engine.Physics;

/// <summary>A block of the hash's cells, ends included.</summary>
readonly record struct CellRange(int West, int South, int East, int North)
{
    const float CellSize = 4;

    // Whatever lies farther out shares the outermost cells, so that no position or size can make a range endless.
    const int Outermost = 64;

    public static CellRange Around(in Volume volume, Vector3 travel = default)
    {
        var (reach, start) = (volume.Reach, volume.Centre - travel);
        var (low, high) = (Vector3.Min(volume.Centre, start) - reach, Vector3.Max(volume.Centre, start) + reach);
        return new(Cell(low.X), Cell(low.Z), Cell(high.X), Cell(high.Z));
    }

    static int Cell(float coordinate) => Math.Clamp((int)MathF.Floor(coordinate / CellSize), -Outermost, Outermost);
}

/// <summary>Files colliders by the squares of ground that they cover, so that each meets only its neighbours.</summary>
sealed class SpatialHash
{
    readonly Dictionary<int, List<Collider>> cells = [];
    long visit;

    /// <summary>Files a collider under other cells, or under none.</summary>
    public void Move(Collider collider, CellRange? range)
    {
        if (collider.Cells == range)
            return;
        ForEachCell(collider.Cells, collider, static (cell, leaver) => cell.Remove(leaver));
        ForEachCell(range, collider, static (cell, comer) => cell.Add(comer));
        collider.Cells = range;
    }

    /// <summary>Replaces <paramref name="found" /> by the colliders in a range, each once.</summary>
    public void Collect(CellRange range, List<Collider> found)
    {
        found.Clear();
        ForEachCell(range, (found, visit: ++visit), static (cell, search) =>
        {
            foreach (var collider in cell)
            {
                if (collider.Visit != search.visit)
                    search.found.Add(collider);
                collider.Visit = search.visit;
            }
        });
    }

    void ForEachCell<T>(CellRange? range, T state, Action<List<Collider>, T> act)
    {
        if (range is not var (west, south, east, north))
            return;
        for (var x = west; x <= east; x++)
        for (var z = south; z <= north; z++)
        {
            var key = x * 1024 + z;
            if (!cells.TryGetValue(key, out var cell))
                cells[key] = cell = [];
            act(cell, state);
        }
    }
}
