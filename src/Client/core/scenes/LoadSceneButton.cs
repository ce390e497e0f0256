namespace Alderwake.Client.Core;

/// <summary>Lets a button switch straight to a scene by its number, without the loading scene.</summary>
public sealed class LoadSceneButton : Component
{
    /// <summary>The scenes in the order in which a player first meets them.</summary>
    static readonly string[] Levels =
    [
        LoadSceneUtil.LoginScene,
        ConstValue.LoadSceneName,
        LoadSceneUtil.CreationScene,
        "w1",
        "w2",
        "crypt",
    ];

    public void LoadScene(int level) => SwitchTo(level);

    internal static void SwitchTo(int level)
    {
        if (Levels.ElementAtOrDefault(level) is { } scene)
            Stage.Load(scene);
    }
}

/// <summary>Switches straight to a scene by its number when anything enters its trigger.</summary>
public sealed class LoadSceneCollider : Component, ITriggerListener
{
    public int level { get; set; }

    public void OnTriggerEntered(Collider other)
    {
        Debug.Log("Loading Level");
        LoadSceneButton.SwitchTo(level);
    }
}
