namespace Alderwake.Client.Core;

/// <summary>Changes the scene by way of the loading scene.</summary>
public static class LoadSceneUtil
{
    public const string LoginScene = "login";
    public const string CreationScene = "2.Select";

    /// <summary>The template that every scene of the world is written as.</summary>
    const string WorldScene = "WorldScene";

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

    /// <summary>Whether the scene is one of the world's, where a role can stand: the login and the like are not.</summary>
    public static bool IsPlaceOfTheWorld(string? sceneName) => Stage.IsSceneWrittenAs(sceneName, WorldScene);

    public static void LoadScene(string? sceneName)
    {
        Stage.Load(ConstValue.LoadSceneName);
        NextSceneName = sceneName;
    }
}
