namespace Alderwake.Client.Core;

/// <summary>A text on a backing that fades in, stays, fades out and closes.</summary>
/// <param name="stay">Seconds from its showing until it starts to fade out.</param>
/// <param name="linger">Seconds from then until it closes.</param>
public abstract class FadingTip(float stay, float linger) : View
{
    const float FadeSeconds = 1;

    [Wired]
    Text taskDescText = null!;
    float age;

    /// <summary>Shows a text, and starts the time anew.</summary>
    public void Init(string contet) => (taskDescText.Value, age) = (contet, 0);

    protected override void OnEnabled() => Rectangle.Opacity = 0;

    protected override void OnFrame()
    {
        age += Clock.Delta;
        var change = Clock.RealDelta / FadeSeconds;
        Rectangle.Opacity = Math.Clamp(Rectangle.Opacity + (age < stay ? Brightening * change : -change), 0, 1);
        if (age >= stay + linger)
            Close();
    }

    // A tip that stays for less than a fade must still become readable.
    float Brightening => Math.Max(1, FadeSeconds / stay);
}

/// <summary>Says how a task is getting on.</summary>
public sealed class ShowTaskTipProcess() : FadingTip(stay: 3, linger: 2)
{
    public const string Path = "Prefabs/Task/ShowTaskTiP";
}

/// <summary>Says how much experience was gained.</summary>
public sealed class ShowExpTipProcess() : FadingTip(stay: 0.5f, linger: 1)
{
    public const string Path = "Prefabs/Task/ShowExpTiP";
}
