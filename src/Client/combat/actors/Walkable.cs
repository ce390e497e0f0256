namespace Alderwake.Client.Combat;

/// <summary>What a figure needs in order to be sent somewhere and to be hit.</summary>
static class Walkable
{
    /// <summary>Tunes the model's agent, and gives it a trigger unless its template brings one.</summary>
    public static Agent MakeWalkable(
        this SceneObject model,
        float speed,
        float stoppingDistance,
        float height,
        float radius = 0.5f
    )
    {
        if (model.Get<CapsuleCollider>() is null)
        {
            var capsule = model.Add<CapsuleCollider>();
            (capsule.IsTrigger, capsule.Height, capsule.Radius) = (true, height, radius);
            capsule.Centre = new(0, height / 2, 0);
        }
        var agent = model.GetOrAdd<Agent>();
        (agent.Speed, agent.StoppingDistance, agent.TurningSpeed) = (speed, stoppingDistance, 720);
        return agent;
    }

    /// <summary>Whether the agent stands at the end of its way.</summary>
    public static bool HasArrived(this Agent? agent) =>
        agent is { IsPending: false }
        && (!agent.HasPath || agent.Velocity == Vector3.Zero)
        && agent.RemainingDistance <= agent.StoppingDistance;
}
