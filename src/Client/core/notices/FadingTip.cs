namespace Alderwake.Client.Core;

/// <summary>A text on a backing that fades in, stays, fades out and closes, clear of the open windows.</summary>
/// <param name="stay">Seconds from its showing until it starts to fade out.</param>
/// <param name="linger">Seconds from then until it closes.</param>
public abstract class FadingTip(float stay, float linger) : View
{
    const float FadeSeconds = 1;

    [Wired]
    Text taskDescText = null!;
    float age;
    float fadingInFrom;
    NoticeRoom room = null!;

    public float FirstOpacity { get; set; }

    /// <summary>Shows a text, and starts the time anew.</summary>
    public void Init(string contet) => (taskDescText.Value, age, fadingInFrom) = (contet, 0, Rectangle.Opacity);

    protected override void OnCreated() => room = new(Rectangle);

    protected override void OnEnabled()
    {
        Rectangle.Opacity = FirstOpacity;
        room.Enter();
    }

    protected override void OnDisabled() => room.Leave();

    protected override void OnFrame()
    {
        room.Keep(0);
        age += Clock.RealDelta;
        Rectangle.Opacity = float.Lerp(fadingInFrom, 1, Faded(Math.Min(age, stay))) * (1 - Faded(age - stay));
        if (age >= stay + linger)
            Close();
    }

    static float Faded(float seconds) => Math.Clamp(seconds / FadeSeconds, 0, 1);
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
