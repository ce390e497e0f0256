namespace Alderwake.Engine.Services;

/// <summary>The form for real servers, which must get no invented receipt: it never opens.</summary>
public sealed class UnavailableStore : IStore
{
    public void Open(IReadOnlyCollection<string> products, StoreListener listener) =>
        Run.Current.Post(() => listener.FailedToOpen("unavailable"));
}
