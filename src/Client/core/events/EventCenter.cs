namespace Alderwake.Client.Core;

/// <summary>Carries server messages to the proxies and game events to the views. The first taker ends a dispatch.</summary>
public static class EventCenter
{
    sealed class GameListeners : ListenerRegistry<IGameEvent>;

    sealed class NetListeners : ListenerRegistry<INetEvent>;

    static GameListeners gameEventListeners => Run.Current.Shared<GameListeners>();
    static NetListeners netEventListeners => Run.Current.Shared<NetListeners>();

    public static void RegisterGameEventListener(IGameEvent listener) =>
        gameEventListeners.Add(listener.Name, listener);

    /// <summary>Frees the listener's name, whichever listener holds it.</summary>
    public static void RemoveGameEventListener(IGameEvent listener) => gameEventListeners.Remove(listener.Name);

    public static void HandleGameEvent(GameEventType eventtype, object? data)
    {
        var listeners = gameEventListeners;
        foreach (var name in listeners.Names)
            if (listeners[name]?.HandleEvent(eventtype, data) == true)
                return;
    }

    /// <summary>The short way to <see cref="HandleGameEvent"/>: <c>GameEventType.GAME_CLOSE_VIEW_EVENT.Raise()</c>.</summary>
    public static void Raise(this GameEventType eventtype, object? data = null) => HandleGameEvent(eventtype, data);

    public static void RegisterNetEventListener(INetEvent listener) => netEventListeners.Add(listener.Name, listener);

    public static void RemoveNetEventListener(INetEvent listener) => netEventListeners.Remove(listener.Name);

    public static void HandleNetEvent(IMsg? msg)
    {
        if (msg is null)
            return;
        var listeners = netEventListeners;
        foreach (var name in listeners.Names)
            if (listeners[name]?.HandleEvent(msg) == true)
                return;
    }
}
