namespace Alderwake.Client.Combat;

/// <summary>A pool for effects that belong to no actor. It is emptied at each change of scene.</summary>
public sealed class VFXManager : RootManager<VFXManager>
{
    readonly ObjectPool VFXIdlObjectDic = new();

    public void Enqueue(string path, SceneObject vfx) => VFXIdlObjectDic.Put(path, vfx, Owner, keepWorld: true);

    public void Release() => VFXIdlObjectDic.Release();

    public void PlayVFX(VFXData data, Vector3 localPosition, SceneObject? parent) =>
        Play(data, parent, vfx => vfx.LocalPosition = localPosition);

    public void PlayVFX(VFXData data, Vector3 position) => PlayVFX(data, position, null);

    /// <summary>Shows it at a place in the world, from where it moves with <paramref name="origin" />.</summary>
    public void PlayVFX(VFXData data, SceneObject origin, Vector3 position, Vector3 direction) =>
        Play(data, origin, vfx => (vfx.Position, vfx.Forward) = (position, direction));

    void Play(VFXData data, SceneObject? parent, Action<Placement> place)
    {
        if (VFXIdlObjectDic.Take(data.VFXPath) is { } idle)
            Show(idle);
        else
            ResourceUtil.AsynLoadObject<Template>(this, data.VFXPath, template => Show(template.Instantiate()));

        void Show(SceneObject vfx)
        {
            // Without an actor it is only a sight: it has nobody to aim at or report for.
            vfx.Get<AbstractVfx>()?.Enabled = false;
            vfx.SetParent(parent.IfLive());
            place(vfx.Placement);
            vfx.Active = true;
            CallLater(vfx.Get<AbstractVfx>()?.delayTime ?? 5, () => Enqueue(data.VFXPath, vfx));
        }
    }
}
