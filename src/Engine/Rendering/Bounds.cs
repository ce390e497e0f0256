namespace Alderwake.Engine.Rendering;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, so that it becomes whatever is first included.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Vector3.Max(Max - Min, Vector3.Zero);

    /// <summary>Half the size.</summary>
    public Vector3 Extents => Size / 2;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The smallest box that holds this one once it is moved by <paramref name="matrix"/>.</summary>
    public Bounds Moved(in Matrix4x4 matrix)
    {
        var centre = Vector3.Transform(Centre, matrix);
        var half = Extents;
        var reach =
            Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new(centre - reach, centre + reach);
    }

    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));

    /// <summary>Whether any of the straight line between two points lies inside.</summary>
    public bool IsCrossedBy(Vector3 from, Vector3 to)
    {
        var (toMin, toMax) = ((Min - from) / (to - from), (Max - from) / (to - from));
        var (enter, leave) = (Vector3.MinNumber(toMin, toMax), Vector3.MaxNumber(toMin, toMax));
        return Math.Max(Math.Max(enter.X, enter.Y), Math.Max(enter.Z, 0))
            <= Math.Min(Math.Min(leave.X, leave.Y), Math.Min(leave.Z, 1));
    }
}
