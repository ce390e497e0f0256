namespace Alderwake.Engine.Content;

/// <summary>Loads from the current run's content. What is missing is logged and gives nothing.</summary>
public static class Assets
{
    public static bool Has<T>(string? path)
        where T : class, IAsset<T> => Run.Current.Content.Find<T>(path) is not null;

    public static T? Load<T>(string? path)
        where T : class, IAsset<T>
    {
        var run = Run.Current;
        try
        {
            var asset = run.Content.Load<T>(path);
            if (asset is null)
                run.Log.MissingContent($"no {typeof(T).Name} at \"{path}\"");
            return asset;
        }
        catch (ContentException mistake)
        {
            run.Log.Exception(mistake);
            return null;
        }
    }

    /// <summary>Loads in a later frame. Loads complete in the order in which they were asked for.</summary>
    public static Loading<T> LoadAsync<T>(string? path, Action<T?>? done = null)
        where T : class, IAsset<T>
    {
        var loading = new Loading<T>();
        Run.Current.Post(() =>
        {
            loading.Complete(Load<T>(path));
            done?.Invoke(loading.Asset);
        });
        return loading;
    }

    /// <summary>A new object from the template at a path.</summary>
    public static SceneObject? Instantiate(string? path) => Load<Template>(path)?.Instantiate();
}
