namespace Alderwake.Engine.Navigation;

/// <summary>
/// Walks its object to a destination, round obstacles. Others may move the object meanwhile, and its height is theirs.
/// Switching it off and on puts it on the ground and clears its path and its stop.
/// </summary>
public sealed class Agent : Component
{
    /// <summary>A destination this near to the planned one only moves the path's end.</summary>
    const float SameGoal = 0.3f;

    /// <summary>When someone else moves the object further than this, the path is planned again.</summary>
    const float Displaced = 0.5f;

    readonly List<Vector3> corners = [];
    Vector3 planned;
    Vector3 leftAt;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second; at 0 the agent leaves the rotation alone.</summary>
    public float TurningSpeed { get; set; } = 720;

    public float StoppingDistance { get; set; }

    /// <summary>A stopped agent keeps its path, and goes on when it is let.</summary>
    [NotCopied]
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }
    public Vector3 Velocity { get; private set; }

    /// <summary>Whether the way to a new destination has still to be found.</summary>
    public bool IsPending { get; private set; }

    public bool HasPath => IsPending || corners.Count > 0;

    /// <summary>The length of the way that is left; it is right even just after a new destination.</summary>
    public float RemainingDistance
    {
        get
        {
            Plan();
            var (length, from) = (0f, Here);
            for (var i = corners.Count - 1; i >= 0; from = corners[i--])
                length += Vector3.Distance(from, corners[i]);
            return length;
        }
    }

    Vector3 Here => Placement.Position.Flat();

    /// <summary>Does nothing while the agent is off.</summary>
    public void GoTo(Vector3 destination)
    {
        if (!IsRunning || !float.IsFinite(destination.LengthSquared()))
            return;
        var goal = destination.Flat();
        if (corners.Count > 0 && corners[0] == Destination.Flat() && Vector3.Distance(goal, planned) < SameGoal)
            corners[0] = goal;
        else
            IsPending = true;
        Destination = destination;
    }

    public void ClearPath()
    {
        corners.Clear();
        (IsPending, Velocity) = (false, Vector3.Zero);
    }

    internal void Advance(float seconds)
    {
        Velocity = Vector3.Zero;
        if (!HasPath || IsStopped || seconds <= 0)
            return;
        var from = Here;
        IsPending |= Vector3.Distance(from, leftAt) > Displaced;
        // A hair further than the stopping distance, so that "remaining <= stopping" holds on arrival.
        var stride = Math.Min(Speed * seconds, RemainingDistance - StoppingDistance * 0.99f);
        if (stride < 1e-4f && StoppingDistance > 0)
            return;
        leftAt = Walk(from, stride);
        Velocity = (leftAt - from) / seconds;
        Placement.Position += leftAt - from;
        if (TurningSpeed > 0 && Velocity.Direction() != Vector3.Zero)
            Placement.Rotation = Rotations.TurnTowards(
                Placement.Rotation,
                Rotations.Facing(Velocity),
                TurningSpeed * seconds
            );
    }

    protected override void OnEnabled()
    {
        Run.Shared<Navigator>().Agents.Add(this);
        Placement.Position = Placement.Position with { Y = Walker.GroundHeight };
    }

    protected override void OnDisabled()
    {
        Run.Shared<Navigator>().Agents.Remove(this);
        ClearPath();
        IsStopped = false;
    }

    void Plan()
    {
        if (!IsPending)
            return;
        (IsPending, planned, leftAt) = (false, Destination.Flat(), Here);
        Run.Shared<Navigator>().Finder.Find(leftAt, planned, corners);
    }

    Vector3 Walk(Vector3 from, float stride)
    {
        while (corners is [.., var next])
        {
            var distance = Vector3.Distance(from, next);
            if (distance > stride + 1e-4f)
                return from.Towards(next, Math.Max(stride, 0));
            (from, stride) = (next, stride - distance);
            corners.RemoveAt(corners.Count - 1);
        }
        return from;
    }
}
