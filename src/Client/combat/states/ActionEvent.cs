namespace Alderwake.Client.Combat;

/// <summary>Passes the events of an <see cref="Actor" />'s clips on to its current state.</summary>
public sealed class ActionEvent : Component
{
    Actor actor => field ??= Owner.Require<Actor>();

    public void EffectEvent(string effect) => actor.mFsm.EffectEvent(effect);

    public void HurtCalculateEvent() => actor.mFsm.HurtCalculateEvent(null);

    public void ActionEndEvent() => actor.mFsm.ActionEndEvent(null);

    public void SoundEvent(string name) => SoundManager.Instance.Play3DSFX(name, Owner);

    public void DrinkEvent() { }
}
