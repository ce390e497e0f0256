namespace Alderwake.Engine.Services;

/// <summary>The practice advert. Whoever stays until its bar is full has earned the reward.</summary>
public sealed class PracticeAdvertScreen : ServiceScreen
{
    [Wired]
    Image progress = null!;

    float watched;

    public float Seconds { get; set; } = 4;

    internal AdvertListener? Listener { get; set; }

    public override void Close()
    {
        base.Close();
        Listener?.Left();
    }

    protected override void OnFrame()
    {
        progress.Fill = (watched += Clock.Delta) / Seconds;
        if (watched < Seconds)
            return;
        Run.Guard(Listener?.WatchedToTheEnd);
        Close();
    }
}
