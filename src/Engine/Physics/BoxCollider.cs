/*
 * Gives the base collider half its size, sign dropped, and no radius.
 */
namespace Alderwake.Engine.Physics;

/// <summary>A box.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override (Vector3 Half, float Radius) Shape => (Vector3.Abs(Size) / 2, 0);
}
