namespace Alderwake.Engine.Physics;

/// <summary>
/// Keeps its object out of solids and on the ground. Move the object by writing its position: it slides along what is in
/// the way, and a long move is a teleport. Needs a <see cref="Collider" /> beside it.
/// </summary>
public sealed class Walker : Component
{
    /// <summary>The walkable ground is level, at this height.</summary>
    public const float GroundHeight = 0;

    const float LongestStep = 3;
    const float Stride = 0.2f;
    const float FallSpeed = 12;
    const int PushesPerStride = 3;

    Vector3? settled;

    /// <summary>Moves it with no regard to what lies between.</summary>
    public void Teleport(Vector3 position) => settled = Placement.Position = position;

    internal void Settle(PhysicsWorld world)
    {
        if (Owner.Get<Collider>() is not { IsRunning: true } body)
            return;
        world.Refresh(body);
        var wanted = Placement.Position;
        var position = settled is { } last && Vector3.Distance(last, wanted) <= LongestStep ? last : wanted;
        var move = wanted - position;
        var strides = (int)(move.Length() / Stride) + 1;
        var offset = body.Volume.Centre - wanted;
        for (var i = 0; i < strides; i++)
        {
            position += move / strides;
            position += WayOut(world, body, body.Volume with { Centre = position + offset });
        }
        // Whoever wrote the height since the last look is flying it, and keeps it.
        var falls = move.Y == 0 && !Run.Time.InFixedStep;
        position.Y = Math.Max(falls ? wanted.Y - FallSpeed * Clock.Delta : wanted.Y, GroundHeight);
        settled = Placement.Position = position;
    }

    protected override void OnEnabled() => Run.Shared<PhysicsWorld>().Walkers.Add(this);

    protected override void OnDisabled()
    {
        Run.Shared<PhysicsWorld>().Walkers.Remove(this);
        settled = null;
    }

    static Vector3 WayOut(PhysicsWorld world, Collider body, Volume volume)
    {
        var near = world.Near(volume);
        var total = Vector3.Zero;
        // In a corner the way out of one wall leads into the other.
        for (var push = 0; push < PushesPerStride; push++)
            foreach (var other in near)
                if (
                    !other.IsTrigger
                    && body.Meets(other)
                    && !other.Owner.IsWithin(body.Owner)
                    && other.Volume.Top > GroundHeight
                )
                    total += other.Volume.WayOut(volume.Centre + total, Math.Max(volume.Radius, volume.Half.X));
        return total;
    }
}
