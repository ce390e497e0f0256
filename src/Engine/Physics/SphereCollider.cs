/*
 * Describes a ball as a box of zero half-size, grown by its radius.
 */
namespace Alderwake.Engine.Physics;

/// <summary>A ball.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override (Vector3 Half, float Radius) Shape => (Vector3.Zero, Radius);
}
