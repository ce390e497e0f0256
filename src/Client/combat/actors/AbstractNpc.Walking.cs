/*
 * Moves an actor by its navigation agent. SetTarget starts a walk and sets isWalk; OnLateFrame
 * notices the arrival, returns to IDLE and sets lastisArrived, the flag by which Wander knows that
 * it may take the next point from ScaredQueue.
 */
namespace Alderwake.Client.Combat;

public abstract partial class AbstractNpc
{
    readonly Queue<Vector3> ScaredQueue = [];
    bool lastisArrived;

    /// <summary>None for the own avatar, which the stick moves.</summary>
    public Agent? navAgent { get; protected set; }

    public bool isWalk { get; private set; }

    /// <summary>Walks to a point, unless that is only half a step away.</summary>
    public void SetTarget(Vector3 point)
    {
        lastisArrived = false;
        if (navAgent is null || !Owner.Active || Vector3.Distance(Placement.Position, point) <= 0.5f)
            return;
        navAgent.GoTo(point);
        PlayAction(ActionParamEnum.MOVE);
        isWalk = true;
    }

    public void Stop()
    {
        // Sending the agent to where it stands ends its path. With isWalk cleared, OnLateFrame
        // does not take this for an arrival, so no IDLE is played.
        navAgent?.GoTo(Placement.Position);
        isWalk = false;
    }

    public void StopNavAgent() => HoldAgent(true);

    public void ResumeNavAgent() => HoldAgent(false);

    public void SetWalkSpeed(float factor)
    {
        // The factor applies to the base speed, not the current one, so calling this twice with
        // 0.5 gives half speed, not a quarter.
        if (this is IOwnAvatar avatar)
            avatar.isfastSpeed = factor;
        else
            navAgent?.Speed = moveSpeed * factor;
    }

    /// <summary>Runs about at random for a while, from the end of the walk that is under way.</summary>
    public void Scared(float seconds)
    {
        AddScaredPoints();
        lastisArrived = false;
        if (navAgent is not null)
            StartSequence(Wander(navAgent, seconds));
    }

    protected override void OnLateFrame()
    {
        if (!isWalk || !navAgent.HasArrived())
            return;
        PlayAction(ActionParamEnum.IDLE);
        (isWalk, lastisArrived) = (false, true);
    }

    void HoldAgent(bool held)
    {
        // The dead are left out because Fall has stopped their agent, and resuming would set it
        // going again.
        if (navAgent is null || isDie)
            return;
        navAgent.IsStopped = held;
        PlayAction(held ? ActionParamEnum.IDLE : ActionParamEnum.MOVE);
        isWalk = !held;
    }

    IEnumerable<Wait> Wander(Agent agent, float seconds)
    {
        agent.Speed = moveSpeed + 3;
        for (var Scaredvalue = 0f; Scaredvalue < seconds; Scaredvalue += Clock.Delta)
        {
            if (lastisArrived && ScaredQueue.TryDequeue(out var point))
                SetTarget(point);
            else if (lastisArrived)
                AddScaredPoints();
            yield return Wait.Frame;
        }
        agent.Speed = moveSpeed;
    }

    void AddScaredPoints()
    {
        for (var i = 0; i < 10; i++)
        {
            // The square root spreads the points evenly over a disc of radius 2 instead of
            // crowding its middle: a draw of 0.25 gives distance 1, and that inner circle holds a
            // quarter of the area.
            var (sin, cos) = MathF.SinCos(MathF.Tau * Run.Random.NextSingle());
            ScaredQueue.Enqueue(
                Placement.Position + new Vector3(sin, 0, cos) * (2 * MathF.Sqrt(Run.Random.NextSingle()))
            );
        }
    }
}
