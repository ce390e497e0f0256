namespace Alderwake.Engine.Rendering;

/// <summary>A still light that fades to nothing at its reach.</summary>
public readonly record struct Lamp(Vector3 Position, Vector3 Colour, float Reach)
{
    public Vector3 LightAt(Vector3 point)
    {
        float nearness = 1 - Vector3.DistanceSquared(point, Position) / (Reach * Reach);
        return nearness <= 0 ? Vector3.Zero : Colour * (nearness * nearness * nearness);
    }

    internal Lamp Moved(in Matrix4x4 matrix) => this with { Position = Vector3.Transform(Position, matrix) };
}
