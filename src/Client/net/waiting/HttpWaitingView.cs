namespace Alderwake.Client.Net;

/// <summary>Shows that the account service is being asked, but never for longer than a moment.</summary>
public sealed class HttpWaitingView : View
{
    public const string Path = "Prefabs/Common/HttpWaitingView";

    const float Lifetime = 3;

    /// <summary>Most answers come at once, and should not make the screen flicker.</summary>
    const float UnseenSeconds = 0.25f;

    [Wired]
    Image waitImage = null!;

    [Wired]
    SceneObject shield = null!;

    float age;
    float sinceLastRequest;

    /// <summary>A request has gone out.</summary>
    public void Renew(bool holdsTaps) => (sinceLastRequest, shield.Active) = (0, holdsTaps);

    public void HiddenWaitingView() => Close();

    protected override void OnEnabled() => (age, waitImage.Enabled) = (0, false);

    protected override void OnFrame()
    {
        waitImage.Enabled = (age += Clock.Delta) > UnseenSeconds;
        if ((sinceLastRequest += Clock.Delta) >= Lifetime)
            Owner.Destroy();
    }
}
