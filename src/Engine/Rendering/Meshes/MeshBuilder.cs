namespace Alderwake.Engine.Rendering;

/// <summary>Gathers the faces, joints, solids and lamps of a mesh.</summary>
sealed class MeshBuilder
{
    Brush brush;
    bool insideOut;
    (float Bottom, float Top) span;

    public List<MeshVertex> Vertices { get; } = [];
    public List<uint> Indices { get; } = [];
    public List<Joint> Joints { get; } = [];
    public List<Solid> Solids { get; } = [];
    public List<Lamp> Lamps { get; } = [];

    /// <summary>Starts a shape. Its colour turns into the brush's tip colour between the two heights.</summary>
    public void Begin(in Brush brush, float bottom, float top)
    {
        this.brush = brush;
        insideOut = brush.Matrix.GetDeterminant() < 0;
        span = (bottom, top);
    }

    /// <summary>Adds a flat convex face, whose corners run clockwise when seen from outside.</summary>
    public void Face(params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], brush.Matrix);
        var normal = Vector3.Zero;
        for (int i = 2; i < placed.Length; i++)
            normal += Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        if (normal.LengthSquared() < 1e-16f)
            return;
        normal = Vector3.Normalize(insideOut ? -normal : normal);

        int first = Vertices.Count;
        var shade = new Vector4(new Vector3(1 + brush.Vary * Dice.Swing(0, first)), 1);
        for (int step = 0; step < corners.Length; step++)
        {
            int i = insideOut ? corners.Length - 1 - step : step;
            // Where a ring has shrunk to a point, two corners are one.
            if (Vector3.DistanceSquared(corners[i], corners[(i + 1) % corners.Length]) < 1e-12f)
                continue;
            Vertices.Add(
                new MeshVertex
                {
                    Position = placed[i],
                    Normal = normal,
                    Colour = PackedColour.Of(ColourAt(corners[i].Y) * shade),
                    Glow = brush.Glow,
                    Joint = brush.Joint + 1,
                }
            );
        }
        for (int last = first + 2; last < Vertices.Count; last++)
            Indices.AddRange((uint)first, (uint)last - 1, (uint)last);
    }

    Vector4 ColourAt(float height) =>
        brush.Tip is { } tip && span.Top > span.Bottom
            ? Vector4.Lerp(brush.Colour, tip, (height - span.Bottom) / (span.Top - span.Bottom))
            : brush.Colour;
}
