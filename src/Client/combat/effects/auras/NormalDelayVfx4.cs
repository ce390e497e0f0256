/*
 * Puts a guard model on the caster and rides there itself, while the base class sends the report
 * at the trigger time.
 */
namespace Alderwake.Client.Combat;

/// <summary>A taunt. The guard that comes with it is a model of its own, which may outlast the shout.</summary>
public sealed class NormalDelayVfx4() : DelayedReportVfx(GameEventType.GAME_CHAOFENG_VFX_EVENT)
{
    const string GuardPath = "VFX/ShurikenMagic1/Effects/jjzsselfBuff";
    const float GuardSeconds = 9;
    const float Height = 0.5f;

    SceneObject? modelObj;

    public override void Attacker(Placement attacker)
    {
        // Forgets the guard of an earlier use, so that a fall in this one cannot destroy it.
        modelObj = null;
        ModelManager.Instance.AsynLoadModel(GuardPath, guard =>
        {
            // The load may finish after the caster has left the scene; the guard then goes back to
            // its pool.
            if (!attacker.Owner.ActiveInScene)
            {
                ModelManager.Instance.Enqueue(guard);
                return;
            }
            modelObj = guard;
            guard.SetParent(attacker.Owner, keepWorld: true);
            guard.Placement.Position = attacker.Position + Vector3.UnitY * Height;
            guard.Destroy(GuardSeconds);
        });
    }

    public override void SetTarget(AbstractNpc target, float existTime)
    {
        EnqueVfx(existTime);
        Ride(attacker, Height);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The base class clears isOwner when it reports, so a fall cuts the effect short only
        // before that.
        if (!isOwner || !PlayerHasFallen)
            return;
        EnqueVfx(0);
        modelObj?.Destroy();
    }
}
