namespace Alderwake.Client.Combat;

/// <summary>An aura that is only a sight. It lasts for its template's time, whatever the skill says.</summary>
public sealed class NormalDelayVfx : RidingVfx
{
    protected override void Begin(AbstractNpc target, float existTime)
    {
        Ride(target, 0.5f);
        EnqueVfx(delayTime);
    }
}
