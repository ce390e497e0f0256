namespace Alderwake.Engine.Services;

/// <summary>The form for real servers, which must get no invented reward: no advert ever arrives.</summary>
public sealed class UnavailableAdverts : IAdverts, IAdvert
{
    public bool IsReady => false;

    public void Prepare(Action<string> done) => Run.Current.Post(() => done("unavailable"));

    // It reports no failure, because a game would only ask again, every frame.
    public IAdvert Fetch(string place, AdvertListener listener) => this;

    public void Show() { }
}
