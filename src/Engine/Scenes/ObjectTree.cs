namespace Alderwake.Engine.Scenes;

/// <summary>A run's root objects, with the removals and the scene switch that wait for the frame to end.</summary>
sealed class ObjectTree(Run run)
{
    readonly Queue<SceneObject> destroyed = new();

    public List<SceneObject> Roots { get; } = [];

    /// <summary>Scratch space for activation, used like a stack because activations nest.</summary>
    public List<Component> Touched { get; } = [];

    /// <summary>Counts the times that something came into the scene, so that what came later stands after it.</summary>
    public long Showings { get; set; }

    public string SceneName { get; private set; } = "";
    public SceneLoad? NextScene { get; set; }

    public void QueueRemoval(SceneObject thing) => destroyed.Enqueue(thing);

    public void RemoveDestroyed()
    {
        while (destroyed.TryDequeue(out var thing))
        {
            thing.Detach();
            thing.Finish();
        }
    }

    public void DestroyAll() => DestroyRoots(static _ => true);

    public void SwitchScene()
    {
        if (NextScene is not { } next || !next.Advance())
            return;
        NextScene = null;
        DestroyRoots(static root => !root.Persistent);
        SceneName = next.Name;
        run.Guard(next.Open);
    }

    void DestroyRoots(Predicate<SceneObject> chosen)
    {
        foreach (var root in Roots.FindAll(chosen))
            root.Destroy();
        RemoveDestroyed();
    }
}
