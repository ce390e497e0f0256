namespace Alderwake.Engine.Scenes;

// Searches. A type may be an interface, and destroyed objects are passed over.
public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first one on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if (child.IsSearched(includeInactive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>All on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. Subtree(includeInactive).SelectMany(thing => thing.components.OfType<T>())];

    /// <summary>The nearest one on this object or above it.</summary>
    public T? GetInAncestors<T>()
        where T : class => Get<T>() ?? Parent?.GetInAncestors<T>();

    /// <summary>The first direct child of that name, active or not.</summary>
    public SceneObject? Child(string name)
    {
        foreach (var child in children)
            if (child.Name == name && !child.destroyed)
                return child;
        return null;
    }

    /// <summary>This object and all below it, depth first.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = false)
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                if (next.children[i].IsSearched(includeInactive))
                    waiting.Push(next.children[i]);
        }
    }

    /// <summary>Whether it is <paramref name="ancestor" /> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first active object of the subtree that fits. Allocates nothing, as some search every frame.</summary>
    internal SceneObject? FindActive<TWanted>(TWanted wanted, Func<SceneObject, TWanted, bool> fits)
    {
        if (!ActiveInScene)
            return null;
        if (fits(this, wanted))
            return this;
        foreach (var child in children)
            if (child.FindActive(wanted, fits) is { } found)
                return found;
        return null;
    }

    bool IsSearched(bool includeInactive) => !destroyed && (active || includeInactive);
}
