namespace Alderwake.Client.Combat;

/// <summary>The aura of a buff that the player casts on themselves, and reports at once.</summary>
public sealed class NormalDelayVfx2 : RidingVfx
{
    protected override void Begin(AbstractNpc target, float existTime)
    {
        EnqueVfx(existTime);
        Ride(target, 0.5f);
        if (isOwner)
            ReportHit(UserData.Instance.UserUniqueID);
    }
}
