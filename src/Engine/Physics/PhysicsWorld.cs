namespace Alderwake.Engine.Physics;

/// <summary>A run's colliders: it keeps them filed by place, reports trigger contacts and holds walkers back.</summary>
sealed class PhysicsWorld : RunSystem
{
    /// <summary>A longer move within one step is a teleport, which touches nothing on the way.</summary>
    const float LongestSweep = 6;

    const float SweepStride = 0.25f;

    readonly SpatialHash hash = new();
    readonly List<Collider> fresh = [];
    readonly List<Collider> near = [];
    readonly List<Collider> touching = [];
    readonly List<(Collider Hearer, Collider Other, Action<ITriggerListener, Collider> Tell)> reports = [];

    // After agents and animation have moved things.
    public override int Order => 50;

    public List<Collider> All { get; } = [];
    public List<Walker> Walkers { get; } = [];

    /// <summary>Changes whenever an obstacle comes, goes or moves.</summary>
    public int ObstacleVersion { get; private set; }

    /// <summary>Whether paths must lead round it: it is solid, and no part of someone who walks.</summary>
    public static bool IsObstacle(Collider collider) =>
        !collider.IsTrigger
        && collider.Owner.GetInAncestors<Walker>() is null
        && collider.Owner.GetInAncestors<Agent>() is null;

    public void Add(Collider collider)
    {
        All.Add(collider);
        fresh.Add(collider);
    }

    public void Remove(Collider collider)
    {
        All.Remove(collider);
        hash.Move(collider, null);
        // One that comes back from a pool before the next step must enter anew.
        foreach (var other in All)
            other.Contacts.Remove(collider);
        if (IsObstacle(collider))
            ObstacleVersion++;
    }

    /// <summary>Takes note of every move since the last look.</summary>
    public void Refresh()
    {
        foreach (var collider in All)
            Refresh(collider);
        fresh.Clear();
    }

    /// <summary>Takes note of the colliders that were switched on since the last look.</summary>
    public void RefreshNew()
    {
        foreach (var collider in fresh)
            if (collider.IsRunning)
                Refresh(collider);
        fresh.Clear();
    }

    /// <summary>The colliders that may touch a volume. The list serves until the next call.</summary>
    public List<Collider> Near(in Volume volume)
    {
        hash.Collect(CellRange.Around(volume), near);
        return near;
    }

    protected internal override void AfterFixedStep()
    {
        HoldWalkersBack();
        foreach (var collider in All)
            Sweep(collider);
        foreach (var collider in All)
            if (collider.Owner.Get<ITriggerListener>() is not null)
                FindContacts(collider);
        // Listeners may switch colliders on and off, so nobody is told until all contacts are known.
        foreach (var (hearer, other, tell) in reports)
            Report(hearer, other, tell);
        reports.Clear();
    }

    protected internal override void AfterFrame() => HoldWalkersBack();

    static bool Touch(Collider a, Collider b)
    {
        var travel = a.Travel - b.Travel;
        var strides = (int)(travel.Length() / SweepStride) + 1;
        for (var i = 0; i < strides; i++)
            if (b.Volume.Overlaps(a.Volume with { Centre = a.Volume.Centre - travel * i / strides }))
                return true;
        return false;
    }

    static void Report(Collider hearer, Collider other, Action<ITriggerListener, Collider> tell)
    {
        var components = hearer.Owner.Components;
        for (var i = 0; i < components.Count && hearer.IsRunning && other.IsRunning; i++)
            if (components[i] is ITriggerListener listener && components[i].IsRunning)
                hearer.Run.Guard(static call => call.tell(call.listener, call.other), (tell, listener, other));
    }

    void HoldWalkersBack()
    {
        RefreshNew();
        foreach (var walker in Walkers)
            walker.Settle(this);
    }

    public void Refresh(Collider collider)
    {
        if (!collider.Measure())
            return;
        hash.Move(collider, CellRange.Around(collider.Volume));
        // A villager who turns to face the player leaves the paths as they were.
        if (IsObstacle(collider) && !collider.Volume.Fills(collider.Charted))
        {
            collider.Charted = collider.Volume;
            ObstacleVersion++;
        }
    }

    void Sweep(Collider collider)
    {
        Refresh(collider);
        var centre = collider.Volume.Centre;
        var travel = centre - (collider.LastStepCentre ?? centre);
        collider.LastStepCentre = centre;
        collider.Travel = collider.IsTrigger && travel.Length() <= LongestSweep ? travel : Vector3.Zero;
        if (collider.Travel.Length() > SweepStride)
            hash.Move(collider, CellRange.Around(collider.Volume, travel));
    }

    void FindContacts(Collider collider)
    {
        hash.Collect(collider.Cells!.Value, near);
        touching.Clear();
        foreach (var other in near)
            if ((collider.IsTrigger || other.IsTrigger) && collider.Meets(other) && Touch(collider, other))
                touching.Add(other);
        foreach (var other in collider.Contacts)
            if (!touching.Contains(other))
                reports.Add((collider, other, static (listener, left) => listener.OnTriggerExited(left)));
        foreach (var other in touching)
            if (collider.Contacts.Contains(other))
                reports.Add((collider, other, static (listener, stayed) => listener.OnTriggerStayed(stayed)));
            else
                reports.Add((collider, other, static (listener, came) => listener.OnTriggerEntered(came)));
        collider.Contacts.Clear();
        collider.Contacts.AddRange(touching);
    }
}
