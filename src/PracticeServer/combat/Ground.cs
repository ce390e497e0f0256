namespace Alderwake.PracticeServer;

/// <summary>Measures on the level ground.</summary>
static class Ground
{
    /// <summary>One unit in the direction from one place to another; north if they are the same.</summary>
    public static Vector3 Way(Vector3 from, Vector3 to) =>
        (to - from) with { Y = 0 } is var way && way != Vector3.Zero ? Vector3.Normalize(way) : Vector3.UnitZ;

    public static float DistanceTo(this IFighter one, IFighter other) => Vector3.Distance(one.Position, other.Position);

    /// <summary>A place on a circle, some share of a turn from its east.</summary>
    public static Vector3 Around(Vector3 centre, float distance, float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return centre + new Vector3(cos, 0, sin) * distance;
    }
}
