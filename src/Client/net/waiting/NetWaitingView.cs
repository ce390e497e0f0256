namespace Alderwake.Client.Net;

/// <summary>Counts the requests that wait for the game server. It shows only when they take long, and in the end gives up.</summary>
public sealed class NetWaitingView : View
{
    public const string Path = "Prefabs/Common/NetWaitingView";

    const float ShowDelay = 2;
    const float GiveUpDelay = 5;

    [Wired]
    Image waitImage = null!;
    float timer;
    float delayTimer;

    public int refrenceCount { get; private set; }
    public bool isShowed => waitImage.Enabled;

    public void AddRefrenceCount() => (refrenceCount, delayTimer) = (refrenceCount + 1, 0);

    public void HiddenWaitingView()
    {
        if (refrenceCount > 0 && --refrenceCount == 0)
            Close();
    }

    protected override void OnEnabled() => (timer, waitImage.Enabled) = (0, false);

    protected override void OnFrame()
    {
        waitImage.Enabled = (timer += Clock.Delta) > ShowDelay;
        if (!isShowed || (delayTimer += Clock.Delta) <= GiveUpDelay)
            return;
        refrenceCount = 0;
        Close();
        ViewUtil.ShowFloatTip(Localization.Text("floatText11"));
    }
}
