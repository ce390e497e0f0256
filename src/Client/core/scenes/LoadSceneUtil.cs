namespace Alderwake.Client.Core;

/// <summary>Changes the scene by way of the loading scene.</summary>
public static class LoadSceneUtil
{
    public const string LoginScene = "login";
    public const string CreationScene = "2.Select";

    sealed class Target
    {
        public string? Name;
    }

    /// <summary>The scene being entered, and afterwards the current one.</summary>
    public static string? NextSceneName
    {
        get => Run.Current.Shared<Target>().Name;
        set => Run.Current.Shared<Target>().Name = value;
    }

    public static void LoadScene(string? sceneName)
    {
        Stage.Load(ConstValue.LoadSceneName);
        NextSceneName = sceneName;
    }
}
