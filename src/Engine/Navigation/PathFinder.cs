/*
 * Searches the grid outward from the start, cheapest estimate first, then walks the From links
 * back from the cell it reached and keeps just the corners that a straight line cannot skip. Find
 * runs Search, which grows the frontier through Offer. The queue, cells and trail are reused by
 * the next call, so one instance serves one search at a time.
 */
namespace Alderwake.Engine.Navigation;

/// <summary>Finds ways over a <see cref="WalkGrid" /> by A*, and straightens them.</summary>
sealed class PathFinder(WalkGrid grid)
{
    /// <summary>Bounds the search for a goal that cannot be reached.</summary>
    const int MostCellsSearched = 8000;

    /// <summary>Makes an agent that was put inside an obstacle leave it by the shortest way.</summary>
    const float BlockedCost = 20;

    readonly PriorityQueue<int, float> open = new();
    readonly (int Search, int From, float Cost, bool Closed)[] cells = new (int, int, float, bool)[
        grid.Width * grid.Depth
    ];
    readonly List<Vector3> trail = [];
    int search;

    /// <summary>Fills <paramref name="corners" /> with the way to the goal, or to as near as one can get; the next corner is last.</summary>
    public void Find(Vector3 from, Vector3 goal, List<Vector3> corners)
    {
        corners.Clear();
        if (grid.IsClear(from, goal))
        {
            corners.Add(goal);
            return;
        }
        var (start, end) = (grid.CellAt(from), grid.CellAt(goal));
        // A blocked goal cell cannot be entered from free ground, so a free cell within 1 of its
        // centre will do.
        var reached = Search(start, end, nearEnough: grid.IsBlocked(end) ? 1 : 0);
        trail.Clear();
        if (reached == end)
            trail.Add(goal);
        for (var cell = reached; cell != start; cell = cells[cell].From)
            trail.Add(grid.CentreOf(cell));
        trail.Add(from);

        corners.Add(trail[0]);
        // With a trail of goal, a, b, from: if b cannot see the goal, a is kept; if from then sees
        // a, b is dropped.
        for (var i = 1; i < trail.Count - 1; i++)
            if (!grid.IsClear(trail[i + 1], corners[^1]))
                corners.Add(trail[i]);
    }

    int Search(int start, int end, float nearEnough)
    {
        // A new number makes the cells of earlier searches stale without clearing the array.
        search++;
        open.Clear();
        cells[start] = (search, start, 0, false);
        open.Enqueue(start, 0);
        var goal = grid.CentreOf(end);
        var (best, bestGap) = (start, float.PositiveInfinity);
        for (
            var budget = MostCellsSearched;
            budget > 0 && bestGap > nearEnough && open.TryDequeue(out var cell, out _);

        )
        {
            // A cell is queued again when a cheaper way to it turns up; the later entry is skipped
            // here and costs no budget.
            if (cells[cell].Closed)
                continue;
            cells[cell].Closed = true;
            budget--;
            var gap = Vector3.Distance(grid.CentreOf(cell), goal);
            if (gap < bestGap && !grid.IsBlocked(cell))
                (best, bestGap) = (cell, gap);
            for (var dz = -1; dz <= 1; dz++)
            for (var dx = -1; dx <= 1; dx++)
                Offer(cell, dx, dz, goal);
        }
        return best;
    }

    void Offer(int from, int dx, int dz, Vector3 goal)
    {
        if (!grid.Holds(from % grid.Width + dx, from / grid.Width + dz))
            return;
        var next = from + dz * grid.Width + dx;
        // The last two are the cells beside a diagonal step, so a path cannot cut an obstacle's
        // corner. From a blocked cell such steps are allowed, at 20 times their length.
        var touchesObstacle = grid.IsBlocked(next) || grid.IsBlocked(from + dx) || grid.IsBlocked(next - dx);
        if (touchesObstacle && !grid.IsBlocked(from))
            return;
        var place = grid.CentreOf(next);
        var cost =
            cells[from].Cost + Vector3.Distance(grid.CentreOf(from), place) * (touchesObstacle ? BlockedCost : 1);
        if (cells[next].Search == search && (cells[next].Closed || cells[next].Cost <= cost))
            return;
        cells[next] = (search, from, cost, false);
        open.Enqueue(next, cost + Vector3.Distance(place, goal));
    }
}
