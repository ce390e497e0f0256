namespace Alderwake.Client.Core;

/// <summary>
/// Carries server messages to the proxies and game events to the views. Every listener of a name hears what reaches
/// that name, and a taker ends the dispatch once the others of its name have heard it too.
/// </summary>
public static class EventCenter
{
    sealed class GameListeners : ListenerRegistry<IGameEvent>;

    sealed class NetListeners : ListenerRegistry<INetEvent>;

    static GameListeners gameEventListeners => Run.Current.Shared<GameListeners>();
    static NetListeners netEventListeners => Run.Current.Shared<NetListeners>();

    public static void RegisterGameEventListener(IGameEvent listener) =>
        gameEventListeners.Add(listener.Name, listener);

    /// <summary>Takes out this listener alone: another of its name goes on hearing.</summary>
    public static void RemoveGameEventListener(IGameEvent listener) => gameEventListeners.Remove(listener);

    public static void HandleGameEvent(GameEventType eventtype, object? data) =>
        gameEventListeners.Offer((eventtype, data), static (listener, item) =>
            listener.HandleEvent(item.eventtype, item.data)
        );

    /// <summary>The short way to <see cref="HandleGameEvent"/>: <c>GameEventType.GAME_CLOSE_VIEW_EVENT.Raise()</c>.</summary>
    public static void Raise(this GameEventType eventtype, object? data = null) => HandleGameEvent(eventtype, data);

    public static void RegisterNetEventListener(INetEvent listener) => netEventListeners.Add(listener.Name, listener);

    public static void RemoveNetEventListener(INetEvent listener) => netEventListeners.Remove(listener);

    public static void HandleNetEvent(IMsg? msg)
    {
        if (msg is not null)
            netEventListeners.Offer(msg, static (listener, msg) => listener.HandleEvent(msg));
    }
}
