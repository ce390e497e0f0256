namespace Alderwake.Engine.Physics;

/// <summary>An upright capsule, whose height includes its round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    // Keeps a squat capsule a capsule, which rays along the ground meet, rather than a sphere.
    const float ShortestCore = 1e-3f;

    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2;

    private protected override (Vector3 Half, float Radius) Shape =>
        (Vector3.UnitY * Math.Max(Height / 2 - Radius, ShortestCore), Radius);
}
