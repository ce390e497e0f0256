namespace Alderwake.Client.Core;

/// <summary>Idle objects by the path of their template, oldest first. They wait, inactive, under one holder.</summary>
sealed class ObjectPool
{
    readonly Dictionary<string, Queue<SceneObject>> queues = [];
    readonly HashSet<SceneObject> idle = [];

    public bool Knows(string path) => queues.ContainsKey(path);

    public Queue<SceneObject> Open(string path) => queues.TryGetValue(path, out var queue) ? queue : queues[path] = [];

    /// <summary>An idle object that has not been destroyed meanwhile, still inactive and under the holder.</summary>
    public SceneObject? Take(string path)
    {
        if (queues.TryGetValue(path, out var queue))
            while (queue.TryDequeue(out var thing))
                if (idle.Remove(thing) && thing.IsLive())
                    return thing;
        return null;
    }

    /// <summary>One that is idle already is left alone, or it would be handed out twice.</summary>
    public void Put(string path, SceneObject thing, SceneObject holder, bool keepWorld)
    {
        if (thing.IsGone || !idle.Add(thing))
            return;
        thing.Get<Pooled>()?.Returns += 1;
        thing.Active = false;
        thing.SetParent(holder, keepWorld);
        Open(path).Enqueue(thing);
    }

    public void Release()
    {
        foreach (var thing in idle.ToArray())
            thing.Destroy();
        idle.Clear();
        queues.Clear();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }
}
