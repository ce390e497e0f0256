namespace Alderwake.Engine.Services;

/// <summary>A service that shows adverts for a reward. It answers on the game thread, and never inside a call.</summary>
public interface IAdverts
{
    /// <param name="done">Told how the service is doing.</param>
    void Prepare(Action<string> done);

    /// <summary>Starts to fetch one advert for a place that the game has booked with the service.</summary>
    IAdvert Fetch(string place, AdvertListener listener);
}

/// <summary>One advert, good for one showing.</summary>
public interface IAdvert
{
    bool IsReady { get; }

    void Show();
}

/// <summary>What becomes of an advert. Failures bring their reason.</summary>
public sealed record AdvertListener(
    Action Arrived,
    Action<string> FailedToArrive,
    Action Began,
    Action<string> FailedToBegin,
    Action WatchedToTheEnd,
    Action Left
);
