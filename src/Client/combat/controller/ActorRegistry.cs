namespace Alderwake.Client.Combat;

/// <summary>Actors of one kind by id, in order of arrival. An id is held from the moment its model is asked for.</summary>
public sealed class ActorRegistry<T>
    where T : AbstractNpc
{
    readonly OrderedDictionary<string, Entry> entries = [];

    /// <summary>Includes those whose model is still on its way.</summary>
    public int Count => entries.Count;

    /// <summary>The actors that are on the scene.</summary>
    public IEnumerable<T> Shown
    {
        get
        {
            foreach (var (_, entry) in entries)
                if (entry.Actor is { } actor)
                    yield return actor;
        }
    }

    /// <summary>None for an unknown id, and for one whose model is still on its way.</summary>
    public T? this[string? id] => entries.GetValueOrDefault(id ?? "")?.Actor;

    public bool ContainsKey(string? id) => entries.ContainsKey(id ?? "");

    /// <summary>A copy, so that the caller may remove as it goes.</summary>
    internal string[] Ids(Func<string?, bool>? following = null) =>
        [.. entries.Where(pair => following?.Invoke(pair.Value.Follows) ?? true).Select(pair => pair.Key)];

    /// <summary>Holds the id and asks for a model. One that is no longer wanted when it comes goes back to the pool.</summary>
    internal void Load(string id, string? path, Component host, Func<SceneObject, T> place, string? follows = null)
    {
        var entry = entries[id] = new Entry(follows);
        ModelManager.Instance.AsynLoadModel(path, model =>
        {
            if (host.IsLive() && entries.GetValueOrDefault(id) == entry)
                entry.Actor = place(model);
            else
                ModelManager.Instance.Enqueue(path, model);
        });
    }

    internal bool Remove(string? id, out T? actor)
    {
        var held = entries.Remove(id ?? "", out var entry);
        actor = entry?.Actor;
        return held;
    }

    sealed class Entry(string? follows)
    {
        public string? Follows => follows;

        public T? Actor { get; set; }
    }
}
