namespace Alderwake.Client.Combat;

/// <summary>A projectile that flies after one actor and touches nothing else.</summary>
public abstract class HomingBall : AbstractVfx, ITriggerListener
{
    AbstractNpc? myTarget;
    bool removed;

    public float speed { get; set; } = 20;

    public override void SetTarget(AbstractNpc target, float existTime)
    {
        myTarget = target;
        AimAt(target);
    }

    public void OnTriggerEntered(Collider other)
    {
        if (removed || myTarget is null || other.Owner != myTarget.Owner)
            return;
        removed = true;
        if (isOwner)
            Report(myTarget);
        EnqueVfx(0);
    }

    /// <summary>How far above the target's feet it aims.</summary>
    protected abstract float AimHeight(AbstractNpc target);

    protected abstract void Report(AbstractNpc target);

    protected override void OnEnabled() => removed = false;

    protected override void OnFrame()
    {
        base.OnFrame();
        // A model that has been pooled may come back as somebody else.
        if (myTarget is { IsRunning: false })
            myTarget = null;
        if (removed || myTarget is null)
            return;
        AimAt(myTarget);
        Placement.Position += Placement.Forward * (Clock.Delta * speed * SetSpeed);
    }

    void AimAt(AbstractNpc target) => Placement.LookAt(target.Placement.Position + Vector3.UnitY * AimHeight(target));
}
