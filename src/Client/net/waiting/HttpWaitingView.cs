namespace Alderwake.Client.Net;

/// <summary>Keeps taps from the screen while the account service is asked, but never for longer than a moment.</summary>
public sealed class HttpWaitingView : View
{
    public const string Path = "Prefabs/Common/HttpWaitingView";

    const float Lifetime = 3;
    const float UnseenSeconds = 0.25f;

    [Wired]
    Image waitImage = null!;

    public void HiddenWaitingView() => Close();

    protected override void OnEnabled() => StartSequence(Live());

    IEnumerable<Wait> Live()
    {
        // Most answers come at once, and should not make the screen flicker.
        waitImage.Enabled = false;
        yield return Wait.Seconds(UnseenSeconds);
        waitImage.Enabled = true;
        yield return Wait.Seconds(Lifetime - UnseenSeconds);
        Owner.Destroy();
    }
}
