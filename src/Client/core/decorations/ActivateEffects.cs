namespace Alderwake.Client.Core;

/// <summary>Plays particles and their sound from when the player steps into its trigger until anybody steps out.</summary>
public sealed class ActivateEffects : Component, ITriggerListener
{
    [Wired]
    ParticleEmitter particleEffect = null!;

    SoundPlayer? Sound => particleEffect.Owner.Get<SoundPlayer>();

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag != ConstTag.PlayerTag)
            return;
        particleEffect.Play();
        Sound?.Play();
    }

    public void OnTriggerExited(Collider other)
    {
        particleEffect.Stop();
        Sound?.Stop();
    }
}
