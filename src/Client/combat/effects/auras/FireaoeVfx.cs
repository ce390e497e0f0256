namespace Alderwake.Client.Combat;

/// <summary>An effect that stays where its starter put it. If it is a monster's and has a trigger, it burns whoever steps in.</summary>
public sealed class FireaoeVfx : AbstractVfx, ITriggerListener
{
    const float SecondsToBurn = 2;

    public override void SetTarget(AbstractNpc target, float existTime) { }

    public void OnTriggerEntered(Collider other)
    {
        if (isOwner && attacker is Monster && other.Owner.Get<AbstractNpc>() is { } actor && actor != attacker)
            StartSequence(Burn(actor));
    }

    IEnumerable<Wait> Burn(AbstractNpc actor)
    {
        yield return Wait.Seconds(SecondsToBurn);
        if (actor.IsRunning && attacker.IsRunning)
            ReportMonsterHit(actor);
    }
}
