/*
 * Reports the blow as soon as Begin has placed the effect, and only where isOwner holds: the
 * player's own through the fight proxy, another attacker's through ReportMonsterHit.
 */
namespace Alderwake.Client.Combat;

/// <summary>A heavy blow: it is reported at once, and pins a monster down for a while.</summary>
public sealed class NormalDelayVfx3 : RidingVfx
{
    const float GiantScale = 2;

    ParticleEmitter? particles;
    float usualSize;

    protected override void OnCreated()
    {
        particles = Owner.GetInChildren<ParticleEmitter>();
        usualSize = particles?.Size ?? 0;
    }

    protected override void Begin(AbstractNpc target, float existTime)
    {
        // The size is set on each use, because a reused emitter keeps its last one: a target
        // scaled 3 gives 3, one scaled 2 or less gives usualSize.
        particles?.Size = target.Placement.LocalScale.X is > GiantScale and var scale ? scale : usualSize;
        Ride(target, 0.3f);
        particles?.Play();
        if (isOwner && attacker is IOwnAvatar)
            mFightProxy.RequestSkillHurt(target.NpcID, skillID);
        else if (isOwner)
            ReportMonsterHit(target);
        if (target is Monster)
            HoldTarget(existTime);
        EnqueVfx(existTime + 0.5f);
    }
}
