/*
 * Gives typed access to one EventPool, which holds the subscriptions: each call casts its key to
 * int and hands it on with the handler or the arguments. The bus itself is reached through the
 * current Run, as a shared object.
 */
namespace Alderwake.Client.Core;

/// <summary>The keys of <see cref="GameEventManager"/>.</summary>
public enum GameEventKey
{
    /// <summary>
    /// The number itself is the pool's key, so another member given the same number would share
    /// these subscribers.
    /// </summary>
    CHANGE_NAME = 0,
}

/// <summary>A bus on which, unlike in <see cref="EventCenter"/>, every subscriber hears every broadcast.</summary>
public sealed class GameEventManager
{
    readonly EventPool<int> _eventPool = new();

    public static GameEventManager Instance => Run.Current.Shared<GameEventManager>();

    public void Subscribe(GameEventKey key, Delegate? handler) => _eventPool.Subscribe((int)key, handler);

    public void Unsubscribe(GameEventKey key) => _eventPool.Unsubscribe((int)key);

    public void Unsubscribe(GameEventKey key, Delegate? handler) => _eventPool.Unsubscribe((int)key, handler);

    public void Broadcast(GameEventKey key) => _eventPool.Broadcast((int)key);

    public void Broadcast<T1>(GameEventKey key, T1 t1) => _eventPool.Broadcast((int)key, t1);

    public void Broadcast<T1, T2>(GameEventKey key, T1 t1, T2 t2) => _eventPool.Broadcast((int)key, t1, t2);

    public void Broadcast<T1, T2, T3>(GameEventKey key, T1 t1, T2 t2, T3 t3) =>
        _eventPool.Broadcast((int)key, t1, t2, t3);

    public void Broadcast<T1, T2, T3, T4>(GameEventKey key, T1 t1, T2 t2, T3 t3, T4 t4) =>
        _eventPool.Broadcast((int)key, t1, t2, t3, t4);
}
