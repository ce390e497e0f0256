/*
 * Gives HomingBall an aim point a third of the way up the target, and a report that parts normal
 * attacks from skills.
 */
namespace Alderwake.Client.Combat;

/// <summary>A player's homing shot.</summary>
public sealed class FarFireBall : HomingBall
{
    protected override float AimHeight(AbstractNpc target) => target.GetModelHight / 3;

    protected override void Report(AbstractNpc target)
    {
        if (mVfxData.isNormalAttack)
            mFightProxy.RequestNormalHurt(target.NpcID);
        else
            ReportHit(target.NpcID);
    }
}
