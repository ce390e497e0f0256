namespace Alderwake.Client.Core;

/// <summary>Hands out the objects of the 3D world by the path of their template, and takes them back for reuse.</summary>
public sealed class ModelManager : RootManager<ModelManager>
{
    readonly ObjectPool pool = new();

    /// <summary>A kept object arrives inside the call, a new one in a later frame, whether or not the asker still exists.</summary>
    public void AsynLoadModel(string? path, Action<SceneObject> loaded)
    {
        if (string.IsNullOrEmpty(path))
            return;
        pool.Open(path);
        if (pool.Take(path) is not { } model)
        {
            ResourceUtil.AsynLoadObject<Template>(this, path, template => loaded(Pooled.Make(template, path)));
            return;
        }
        model.SetParent(null, keepWorld: true);
        model.Active = true;
        loaded(model);
        // The shadow, which a death hides.
        model.Child("Quad")?.Active = true;
    }

    /// <summary>An object whose path has not been asked for since the last change of scene is destroyed instead.</summary>
    public void Enqueue(string? path, SceneObject model)
    {
        if (path is not null && pool.Knows(path))
            pool.Put(path, model, Owner, keepWorld: true);
        else
            model.Destroy();
    }

    /// <summary>Gives an object back under the path it came from.</summary>
    public void Enqueue(SceneObject model) => Enqueue(model.Get<Pooled>()?.Path, model);

    public void Release() => pool.Release();
}
