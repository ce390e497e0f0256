/*
 * Records the object's positions, oldest first, and draws a strip between each two neighbours.
 * OnLateFrame drops aged points and adds the current place; Fill only reads the list, and Edge
 * turns a point into two corners that lie across both the path and the view axis.
 */
namespace Alderwake.Engine.Animation;

/// <summary>A ribbon along where its object has lately been. It narrows and fades with age.</summary>
public sealed class Trail : QuadSource
{
    const float LeastStep = 0.05f;

    readonly List<(Vector3 At, float Time)> points = [];

    public float Width { get; set; } = 0.3f;
    public float Seconds { get; set; } = 0.25f;
    public Colour Colour { get; set; } = Colour.White;
    public Colour? EndColour { get; set; }
    public bool Additive { get; set; } = true;

    /// <summary>Forgets the way so far, as after a jump to another place.</summary>
    public void Clear() => points.Clear();

    public override void Fill(QuadBatch batch)
    {
        if (points.Count < 2)
            return;
        var sight = Vector3.Cross(batch.View.Right, batch.View.Up);
        var from = Edge(0, sight);
        for (var i = 1; i < points.Count; i++)
        {
            var to = Edge(i, sight);
            batch.Strip(from.Left, from.Right, from.Colour, to.Left, to.Right, to.Colour, Additive);
            from = to;
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
    }

    protected override void OnLateFrame()
    {
        while (points is [var oldest, ..] && Clock.Now - oldest.Time > Seconds)
            points.RemoveAt(0);
        var here = Placement.Position;
        // Steps under LeastStep add nothing, so an object at rest ages down to a single point,
        // which Fill does not draw.
        if (points is not [.., var newest] || Vector3.Distance(newest.At, here) >= LeastStep)
            points.Add((here, Clock.Now));
    }

    (Vector3 Left, Vector3 Right, Colour Colour) Edge(int index, Vector3 sight)
    {
        var (at, time) = points[index];
        // Runs from the previous point to the next; at either end the point itself stands in for
        // the missing neighbour.
        var along = points[Math.Min(index + 1, points.Count - 1)].At - points[Math.Max(index - 1, 0)].At;
        // From 1 when new to 0 at the age of Seconds: at age 0.1 of 0.25 it is 0.6, and a width of
        // 0.3 becomes 0.18.
        var left = Math.Clamp(1 - (Clock.Now - time) / Seconds, 0, 1);
        var side = Vector3.Cross(along, sight).Direction() * (Width / 2 * left);
        var colour = Colour.Lerp(EndColour ?? Colour, Colour, left);
        return (at - side, at + side, colour.WithAlpha(colour.A * left));
    }
}
