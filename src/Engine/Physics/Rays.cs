/*
 * Tests a ray against each collider of the current run in turn, without the spatial hash. Both
 * queries first have the world measure its colliders again, so moves since the last step count,
 * then filter them by layer, entry distance and length. One keeps the nearest hit, the other sorts
 * them all.
 */
namespace Alderwake.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, float Distance, Vector3 Point)
{
    public SceneObject Object => Collider.Owner;
}

/// <summary>Casts rays at the current run's colliders. They hit triggers too, but not a collider that they start in.</summary>
public static class Rays
{
    public const int AllLayers = ~0;

    public static RayHit? First(
        Vector3 origin,
        Vector3 direction,
        float length = float.PositiveInfinity,
        int layers = AllLayers
    )
    {
        RayHit? first = null;
        direction = direction.Direction();
        // Each hit shortens the ray for the rest: after one at 5, a collider at 7 fails. At an
        // equal distance the later one wins.
        foreach (var collider in Colliders())
            if (Hit(collider, origin, direction, first?.Distance ?? length, layers) is { } hit)
                first = hit;
        return first;
    }

    /// <summary>Every hit, nearest first.</summary>
    public static List<RayHit> All(
        Vector3 origin,
        Vector3 direction,
        float length = float.PositiveInfinity,
        int layers = AllLayers
    ) =>
        [
            .. Colliders()
                .Select(collider => Hit(collider, origin, direction.Direction(), length, layers))
                .OfType<RayHit>()
                .OrderBy(hit => hit.Distance),
        ];

    static List<Collider> Colliders()
    {
        var world = Run.Current.Shared<PhysicsWorld>();
        world.Refresh();
        return world.All;
    }

    /// <summary>
    /// Layer 3 is tested against the mask's bit of value 8, before the volume is looked at.
    /// </summary>
    static RayHit? Hit(Collider collider, Vector3 origin, Vector3 direction, float length, int layers) =>
        (layers & 1 << collider.Owner.Layer) != 0
        && collider.Volume.Entry(origin, direction) is { } distance
        && distance <= length
            ? new RayHit(collider, distance, origin + direction * distance)
            : null;
}
