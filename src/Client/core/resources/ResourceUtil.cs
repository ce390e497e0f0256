namespace Alderwake.Client.Core;

/// <summary>Loads content by path. A load in the background belongs to a host, and never reaches one that was closed.</summary>
public static class ResourceUtil
{
    public static T? SyncLoadObject<T>(string? path)
        where T : class, IAsset<T>
    {
        var asset = Assets.Load<T>(path);
        if (asset is null)
            Debug.LogError("加载资源错误:" + path);
        return asset;
    }

    /// <summary>Calls <paramref name="finished"/> in a later frame, unless the asset is missing or the host inactive by then.</summary>
    public static void AsynLoadObject<T>(Component? host, string? path, Action<T>? finished)
        where T : class, IAsset<T>
    {
        if (string.IsNullOrEmpty(path))
            Debug.LogError($"{path}---加载有异常");
        else
            (host ?? CoroutineUtil.Instance).StartSequence(CoroutineLoad(path, finished));
    }

    public static IEnumerable<Wait> CoroutineLoad<T>(string path, Action<T>? finished)
        where T : class, IAsset<T>
    {
        var loading = Assets.LoadAsync<T>(path);
        yield return Wait.For(loading);
        if (loading.Asset is { } asset)
            finished?.Invoke(asset);
        else if (finished is not null)
            Debug.LogError($"加载的资源({path})有问题");
    }
}
