namespace Alderwake.Client.Combat;

/// <summary>A monster's homing shot. Every client sees it fly, but a player who is hit reports that alone.</summary>
public sealed class MonsterFireBall : HomingBall
{
    protected override float AimHeight(AbstractNpc target) => 0.5f;

    protected override void Report(AbstractNpc target)
    {
        if (target.Owner.Tag == ConstTag.NetPlayerTag)
            return;
        if (mVfxData.isNormalAttack)
            mFightProxy.RequestFarMonsterHurt(attacker.NpcID);
        else
            ReportMonsterHit(target);
    }
}
