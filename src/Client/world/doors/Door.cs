namespace Alderwake.Client.World;

/// <summary>A door of the scenery that stands open while anyone is in it.</summary>
public sealed class Door : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider other)
    {
        Owner.Get<AnimationPlayer>()?.SetBool("Open", true);
        Owner.Get<SoundPlayer>()?.Play();
    }

    public void OnTriggerExited(Collider other) => Owner.Get<AnimationPlayer>()?.SetBool("Open", false);
}
