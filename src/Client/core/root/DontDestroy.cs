namespace Alderwake.Client.Core;

/// <summary>Keeps the root, and with it all the managers, through every change of scene.</summary>
public sealed class DontDestroy : Component
{
    public static void LoadDontDestroy() =>
        ResourceUtil.SyncLoadObject<Template>(TemplatePathKey.DontDestroyPath)?.Instantiate();

    protected override void OnCreated()
    {
        Debug.IsDebugModel = false;
        Run.FrameRate = 60;
        Owner.KeepAcrossScenes();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            ExitUserProxy.Instance.SaveWholeUserInfo();
    }

    protected override void OnQuit() => ExitUserProxy.Instance.SaveWholeUserInfo();
}
