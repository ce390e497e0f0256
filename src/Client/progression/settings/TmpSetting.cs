namespace Alderwake.Client.Progression;

/// <summary>A music switch that switches nothing. The settings page has the sliders of <see cref="MusicController"/> instead.</summary>
public sealed class TmpSetting : Component
{
    [Wired]
    Button closeMusic = null!;

    public void CloseMusicAction() { }

    protected override void OnStarted() => closeMusic.Tap += CloseMusicAction;
}
