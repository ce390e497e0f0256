namespace Alderwake.Client.Social;

/// <summary>The button of a voice line. It hushes the music for a moment; the voice itself never reaches the client.</summary>
public sealed class PlayerSound : Component
{
    const float SecondsOfHush = 3;

    public string? path { get; private set; }

    public void Init(string? url) => path = url;

    public void ShowSound()
    {
        var sound = SoundManager.Instance;
        sound.GetVoiceState1();
        // The cell may be gone by then, so the wait is the sound manager's.
        sound.CallLater(SecondsOfHush, () => sound.GetVoiceState(path));
    }
}
