namespace Alderwake.Client.Core;

/// <summary>The two volume sliders of the settings.</summary>
public sealed class MusicController : Component
{
    /// <summary>Where both sliders stand until the player has moved one.</summary>
    const float UsualVolume = 0.8f;

    [Wired]
    Slider musicSlider = null!;

    [Wired]
    Slider soundSlider = null!;

    [Wired]
    TitleandValue music = null!;

    [Wired]
    TitleandValue sound = null!;

    static SoundManager Sounds => SoundManager.Instance;

    public void OpenOrCloseMusic(float volume)
    {
        Sounds.SetMusic(volume);
        AttachMusic.changeVolume();
        (music.Value.Value, Sounds.hasSetBK) = (Percent(volume), true);
    }

    public void OpenOrCloseSound(float volume)
    {
        Sounds.value = volume;
        (sound.Value.Value, Sounds.hasSetBK) = (Percent(volume), true);
    }

    protected override void OnStarted()
    {
        (musicSlider.Value, soundSlider.Value) = Sounds.hasSetBK
            ? (Sounds.BKmusicValue, Sounds.value)
            : (UsualVolume, UsualVolume);
        (music.Value.Value, sound.Value.Value) = (Percent(musicSlider.Value), Percent(soundSlider.Value));
        musicSlider.Changed += OpenOrCloseMusic;
        soundSlider.Changed += OpenOrCloseSound;
    }

    static string Percent(float volume) => $"{MathF.Round(volume * 100)}%";
}
