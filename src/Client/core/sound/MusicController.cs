namespace Alderwake.Client.Core;

/// <summary>The two volume sliders of the settings.</summary>
public sealed class MusicController : Component
{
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

    // Each time the page opens, so that it shows what plays now; the handlers come after, or this would count as a move.
    protected override void OnEnabled()
    {
        musicSlider.Changed -= OpenOrCloseMusic;
        soundSlider.Changed -= OpenOrCloseSound;
        (musicSlider.Value, soundSlider.Value) = (Sounds.BKmusicValue, Sounds.value);
        (music.Value.Value, sound.Value.Value) = (Percent(musicSlider.Value), Percent(soundSlider.Value));
        musicSlider.Changed += OpenOrCloseMusic;
        soundSlider.Changed += OpenOrCloseSound;
    }

    static string Percent(float volume) => $"{MathF.Round(volume * 100)}%";
}
