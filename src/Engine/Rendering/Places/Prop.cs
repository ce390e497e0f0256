namespace Alderwake.Engine.Rendering;

/// <summary>A mesh that stands still somewhere in a landscape.</summary>
sealed record Prop(Mesh Mesh, Matrix4x4 Matrix)
{
    public Bounds Bounds { get; } = Mesh.Bounds.Moved(Matrix);

    /// <summary>The height of the ground that it stands on.</summary>
    public float Footing => Matrix.Translation.Y;

    public float Height => Bounds.Max.Y - Footing;

    public IEnumerable<Solid> Solids => Mesh.Solids.Select(solid => solid.Moved(Matrix));

    public IEnumerable<Lamp> Lamps => Mesh.Lamps.Select(lamp => lamp.Moved(Matrix));
}
