namespace Alderwake.Client.Core;

/// <summary>Makes the sound player of its object follow the music volume. The one created last is the one that follows.</summary>
public sealed class AttachMusic : Component
{
    sealed class Attached
    {
        public SoundPlayer? groundAudioSource;
    }

    public static void changeVolume() =>
        Run.Current.Shared<Attached>().groundAudioSource.IfLive()?.Volume = SoundManager.Instance.BKmusicValue;

    protected override void OnCreated()
    {
        Run.Shared<Attached>().groundAudioSource = Owner.Get<SoundPlayer>();
        changeVolume();
    }
}
