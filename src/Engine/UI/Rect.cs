namespace Alderwake.Engine.UI;

/// <summary>An upright rectangle, from its least corner to its greatest.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Sized(Vector2 min, Vector2 size) => new(min, min + size);

    /// <summary>The point at the given fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fractions) => Min + Size * fractions;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Contains(Rect other) => Intersect(other) == other;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    /// <summary>What lies inside the edges, where y points up.</summary>
    public Rect Inset(Edges edges) =>
        new(Min + new Vector2(edges.Left, edges.Bottom), Max - new Vector2(edges.Right, edges.Top));

    /// <summary>The least upright rectangle round this one after a transformation.</summary>
    public Rect Through(in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Centre, matrix);
        var reach =
            (
                Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height)
            ) / 2;
        return new(centre - reach, centre + reach);
    }
}
