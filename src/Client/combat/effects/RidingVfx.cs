namespace Alderwake.Client.Combat;

/// <summary>An effect that sits on its target, and ends early when that one dies.</summary>
public abstract class RidingVfx : AbstractVfx
{
    bool holdsTarget;

    protected AbstractNpc targetScript { get; private set; } = null!;

    /// <summary>Whether something has happened to the target that ends the effect.</summary>
    protected virtual bool IsBroken => targetScript.isDie || (targetScript is IOwnAvatar && PlayerHasFallen);

    public sealed override void SetTarget(AbstractNpc target, float existTime)
    {
        targetScript = target;
        Begin(target, existTime);
    }

    public sealed override void BeforeEnqueVfx()
    {
        LetGo();
        Lift();
    }

    /// <summary>Takes its place on the target, does its work and plans its end.</summary>
    protected abstract void Begin(AbstractNpc target, float existTime);

    /// <summary>Takes back what it did to the target. It may be called more than once.</summary>
    protected virtual void Lift() { }

    /// <summary>One frame of it, while nothing has broken it.</summary>
    protected virtual void Last() { }

    /// <summary>Keeps the target where it stands for a while, or until the effect ends.</summary>
    protected void HoldTarget(float seconds) => StartSequence(Hold(seconds));

    protected override void OnFrame()
    {
        base.OnFrame();
        Watch();
    }

    protected void Watch()
    {
        if (!IsBroken)
        {
            Last();
            return;
        }
        Lift();
        EnqueVfx(0);
    }

    IEnumerable<Wait> Hold(float seconds)
    {
        holdsTarget = true;
        targetScript.StopNavAgent();
        yield return Wait.Seconds(seconds);
        LetGo();
    }

    void LetGo()
    {
        if (!holdsTarget)
            return;
        holdsTarget = false;
        if (targetScript.IsRunning)
            targetScript.ResumeNavAgent();
        else
            targetScript.Stop();
    }
}
