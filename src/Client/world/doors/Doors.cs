namespace Alderwake.Client.World;

/// <summary>A pair of doors of the scenery, which may open by themselves.</summary>
public sealed class Doors : Component, ITriggerListener
{
    public bool automaticDoor = true;

    public void OnTriggerEntered(Collider other)
    {
        if (!automaticDoor)
            return;
        Owner.Get<AnimationPlayer>()?.Play("Opening");
        Owner.Get<SoundPlayer>()?.Play();
    }

    public void OnTriggerExited(Collider other)
    {
        if (automaticDoor)
            Owner.Get<AnimationPlayer>()?.Play("Closing");
    }
}
