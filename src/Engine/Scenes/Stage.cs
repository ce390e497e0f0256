namespace Alderwake.Engine.Scenes;

/// <summary>The current run's scene: switching it, and searching its active objects.</summary>
public static class Stage
{
    public static string SceneName => Tree.SceneName;

    /// <summary>The objects without a parent, persistent ones included.</summary>
    public static IReadOnlyList<SceneObject> Roots => Tree.Roots;

    static ObjectTree Tree => Run.Current.Objects;

    public static bool HasScene(string? name) => Assets.Has<Template>(PathOf(name));

    /// <summary>
    /// Whether the scene's file is written as this element: a template that every scene of one kind is made of, so
    /// that a scene can be known for what it is without being loaded. A file with a mistake is logged and is nothing.
    /// </summary>
    public static bool IsSceneWrittenAs(string? name, string element)
    {
        var run = Run.Current;
        if (run.Content.Find<Template>(PathOf(name)) is not { } file)
            return false;
        try
        {
            return run.Content.SourceOf(file).Name == element;
        }
        catch (ContentException mistake)
        {
            run.Log.Exception(mistake);
            return false;
        }
    }

    /// <summary>Switches to a scene once this frame is over. False, and no switch, if there is no such scene.</summary>
    public static bool Load(string name)
    {
        if (Assets.Load<Template>(PathOf(name)) is not { } scene)
            return false;
        Tree.NextScene = new SceneLoad(name, Task.FromResult<Template?>(scene));
        return true;
    }

    /// <summary>Starts loading a scene; none if there is no such scene.</summary>
    public static SceneLoad? LoadAsync(string name)
    {
        if (!HasScene(name))
            return null;
        var run = Run.Current;
        var reading = Task.Run(() => run.Content.Load<Template>(PathOf(name)));
        run.Track(reading);
        return Tree.NextScene = new SceneLoad(name, reading);
    }

    public static SceneObject? Find(string name) => First(name, static (thing, wanted) => thing.Name == wanted);

    public static SceneObject? FindByTag(string tag) => First(tag, static (thing, wanted) => thing.Tag == wanted);

    public static List<SceneObject> FindAllByTag(string tag) => [.. ActiveObjects().Where(thing => thing.Tag == tag)];

    public static T? FindComponent<T>()
        where T : class => First(0, static (thing, _) => thing.Get<T>() is not null)?.Get<T>();

    public static List<T> FindComponents<T>()
        where T : class => [.. ActiveObjects().SelectMany(thing => thing.Components.OfType<T>())];

    public static IEnumerable<SceneObject> ActiveObjects() =>
        Tree.Roots.Where(root => root.ActiveInScene).SelectMany(root => root.Subtree());

    static string PathOf(string? scene) => $"Scenes/{scene}";

    static SceneObject? First<TWanted>(TWanted wanted, Func<SceneObject, TWanted, bool> fits)
    {
        foreach (var root in Tree.Roots)
            if (root.FindActive(wanted, fits) is { } found)
                return found;
        return null;
    }
}
