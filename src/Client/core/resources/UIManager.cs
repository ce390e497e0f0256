namespace Alderwake.Client.Core;

/// <summary>Hands out views by the path of their template, and keeps closed ones for the next time.</summary>
public sealed class UIManager : RootManager<UIManager>
{
    readonly ObjectPool TemplateDic = new();

    /// <summary>Where the templates of views, cells, models and effects lie.</summary>
    public const string TemplateFolder = "Prefabs";

    // Once the first screen is up, views, cells, models and effects are read in the background, so that none is slow
    // the first time. Before that they would only slow down the start.
    const float PrepareAfter = 3;

    protected override void OnCreated()
    {
        base.OnCreated();
        CallLater(PrepareAfter, () => Run.Content.Prepare<Template>(TemplateFolder));
    }

    /// <summary>A kept view arrives inside the call, a new one in a later frame, a missing one never.</summary>
    public void LoadUI(string path, Action<SceneObject>? loaded)
    {
        if (Reuse(path) is { } view)
            loaded?.Invoke(view);
        else
            ResourceUtil.AsynLoadObject<Template>(this, path, template =>
            {
                var made = Pooled.Make(template, path);
                loaded?.Invoke(made);
            });
    }

    public SceneObject? LoadUI(string path) =>
        Reuse(path)
        ?? (ResourceUtil.SyncLoadObject<Template>(path) is { } template ? Pooled.Make(template, path) : null);

    /// <summary>Loads a view, puts it under <paramref name="parent"/> and hands over its script. If the parent has gone by then, the view goes back.</summary>
    public void Open<T>(string path, SceneObject? parent, Action<T>? fill = null)
        where T : class => LoadUI(path, view =>
        {
            if (parent is not { ActiveInScene: true })
            {
                Enqueue(path, view);
                return;
            }
            ResetUILocalPosition(view, parent);
            fill?.Invoke(view.Require<T>());
        });

    /// <summary>Gives a view back, and has it forget what it showed.</summary>
    public void Enqueue(string path, SceneObject instance)
    {
        TemplateDic.Put(path, instance, Owner, keepWorld: false);
        foreach (var part in instance.GetAllInChildren<IForgetsOnClose>(includeInactive: true))
            part.Forget();
    }

    /// <summary>Gives a view back under the path it came from. One that is part of a larger template is only hidden.</summary>
    public void Enqueue(SceneObject instance)
    {
        if (instance.Get<Pooled>() is { } pooled)
            Enqueue(pooled.Path, instance);
        else
            instance.Active = false;
    }

    public void ResetUILocalPosition(SceneObject instance, SceneObject? parent) => instance.SetParent(parent);

    public void Release() => TemplateDic.Release();

    SceneObject? Reuse(string path)
    {
        var view = TemplateDic.Take(path);
        view?.Active = true;
        return view;
    }
}
