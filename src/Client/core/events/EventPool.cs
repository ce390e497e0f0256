/*
 * Keeps a list of delegates for each key and calls them in the order they were subscribed. The
 * Broadcast overloads differ only in the delegate type that they have Call look for. Subscribe
 * refuses duplicates, and Unsubscribe removes a key along with its last handler, so a key is
 * present only while it has handlers.
 */
namespace Alderwake.Client.Core;

/// <summary>Handlers by key. A broadcast calls all of a key's handlers that take its arguments.</summary>
public sealed class EventPool<T> : IDisposable
    where T : notnull
{
    readonly Dictionary<T, List<Delegate>> _eventHandlerDic = [];

    public void Subscribe(T key, Delegate? handler)
    {
        if (handler is null)
            Debug.LogError($"Subscribe handler is null:{key}");
        else if (!_eventHandlerDic.TryGetValue(key, out var handlers))
            _eventHandlerDic[key] = [handler];
        else if (handlers.Contains(handler))
            Debug.LogError($"Subscribe handler already exist:{key}");
        else
            handlers.Add(handler);
    }

    public void Unsubscribe(T key) => _eventHandlerDic.Remove(key);

    public void Unsubscribe(T key, Delegate? handler)
    {
        if (handler is null)
            Debug.LogError($"Unsubscribe handler is null：{key}");
        else if (!_eventHandlerDic.TryGetValue(key, out var handlers))
            return;
        else if (!handlers.Remove(handler))
            Debug.LogError($"Unsubscribe handler is not find :{key}");
        else if (handlers.Count == 0)
            _eventHandlerDic.Remove(key);
    }

    public void Broadcast(T key) => Call<Action>(key, handler => handler());

    /// <summary>
    /// T1 is the argument's compile-time type: Broadcast(key, 5) calls handlers that take an int,
    /// and one that takes a long is logged instead.
    /// </summary>
    public void Broadcast<T1>(T key, T1 t1) => Call<Action<T1>>(key, handler => handler(t1));

    public void Broadcast<T1, T2>(T key, T1 t1, T2 t2) => Call<Action<T1, T2>>(key, handler => handler(t1, t2));

    public void Broadcast<T1, T2, T3>(T key, T1 t1, T2 t2, T3 t3) =>
        Call<Action<T1, T2, T3>>(key, handler => handler(t1, t2, t3));

    public void Broadcast<T1, T2, T3, T4>(T key, T1 t1, T2 t2, T3 t3, T4 t4) =>
        Call<Action<T1, T2, T3, T4>>(key, handler => handler(t1, t2, t3, t4));

    public bool CheckExistKey(T key) => _eventHandlerDic.ContainsKey(key);

    public bool CheckExistKeyEvent(T key, Delegate? handler)
    {
        if (handler is not null)
            return _eventHandlerDic.GetValueOrDefault(key)?.Contains(handler) == true;
        Debug.LogError("Event handler is null");
        return false;
    }

    public void Dispose() => _eventHandlerDic.Clear();

    void Call<THandler>(T key, Action<THandler> call)
    {
        // The copy lets handlers subscribe or unsubscribe during the broadcast. Such changes count
        // from the next one, so a handler removed midway is still called this time.
        foreach (var handler in _eventHandlerDic.GetValueOrDefault(key)?.ToArray() ?? [])
            if (handler is THandler fitting)
                call(fitting);
            else
                Debug.LogError($"args' Type or count no matching, key : {key}");
    }
}
