/*
 * Lays a grid over the obstacles and marks the cells whose centres are too near one. PathFinder
 * steps from cell to cell by index, row after row along x, and tests straight lines with IsClear.
 * The marks are set once, in the constructor.
 */
namespace Alderwake.Engine.Navigation;

/// <summary>Which squares of ground an agent may stand on. All beyond the grid's edge is free.</summary>
sealed class WalkGrid
{
    const float FinestCell = 0.5f;
    const int MostCellsAcross = 400;
    const float Clearance = 0.45f;
    const float Margin = 2;
    const float Headroom = 2;

    readonly Vector3 corner;
    readonly float cellSize;
    readonly bool[] blocked;

    public WalkGrid(IEnumerable<Volume> obstacles)
    {
        var volumes = obstacles.Where(each => each.Top > Walker.GroundHeight && each.Bottom < Headroom).ToList();
        // Starting from zero keeps the origin inside the grid. With no obstacles it spans 4 by 4,
        // which gives 9 by 9 cells of 0.5.
        var (low, high) = (Vector3.Zero, Vector3.Zero);
        foreach (var volume in volumes)
            (low, high) = (
                Vector3.Min(low, volume.Centre - volume.Reach),
                Vector3.Max(high, volume.Centre + volume.Reach)
            );
        corner = (low - new Vector3(Margin)).Flat();
        var size = high + new Vector3(Margin) - corner;
        // Cells grow on a large map: 300 across gives cells of 0.75.
        cellSize = Math.Max(FinestCell, Math.Max(size.X, size.Z) / MostCellsAcross);
        (Width, Depth) = ((int)(size.X / cellSize) + 1, (int)(size.Z / cellSize) + 1);
        blocked = new bool[Width * Depth];
        // Block uses the corner, cell size and dimensions, so they must be set first.
        volumes.ForEach(Block);
    }

    public int Width { get; }
    public int Depth { get; }

    /// <summary>The cell under a point, or the nearest one at the edge.</summary>
    public int CellAt(Vector3 point)
    {
        var (x, z) = Square(point);
        return Math.Clamp(z, 0, Depth - 1) * Width + Math.Clamp(x, 0, Width - 1);
    }

    public Vector3 CentreOf(int cell) => corner + new Vector3(cell % Width + 0.5f, 0, cell / Width + 0.5f) * cellSize;

    public bool IsBlocked(int cell) => blocked[cell];

    /// <summary>
    /// As uint, a negative index becomes huge and fails the same test.
    /// </summary>
    public bool Holds(int x, int z) => (uint)x < Width && (uint)z < Depth;

    public bool IsFree(Vector3 point) => Square(point) is var (x, z) && !(Holds(x, z) && blocked[z * Width + x]);

    public bool IsClear(Vector3 from, Vector3 to)
    {
        // About two samples a cell: 3 units over cells of 0.5 take 13. The end is tested, but the
        // start is not.
        var samples = (int)Math.Min(Vector3.Distance(from, to) / cellSize * 2, MostCellsAcross * 4) + 1;
        for (var i = 1; i <= samples; i++)
            if (!IsFree(Vector3.Lerp(from, to, (float)i / samples)))
                return false;
        return true;
    }

    (int X, int Z) Square(Vector3 point) =>
        ((int)MathF.Floor((point.X - corner.X) / cellSize), (int)MathF.Floor((point.Z - corner.Z) / cellSize));

    void Block(Volume volume)
    {
        var reach = volume.Reach + new Vector3(Clearance);
        var (first, last) = (CellAt(volume.Centre - reach), CellAt(volume.Centre + reach));
        for (var z = first / Width; z <= last / Width; z++)
        for (var x = first % Width; x <= last % Width; x++)
            blocked[z * Width + x] |= volume.WayOut(CentreOf(z * Width + x), Clearance) != Vector3.Zero;
    }
}
