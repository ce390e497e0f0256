namespace Alderwake.Client.Core;

/// <summary>The screen between two scenes. It empties the pools, offers a tip and counts up to the next scene.</summary>
public sealed class Loadscene : Component
{
    /// <summary>One of them, drawn at random, shows while the next scene loads.</summary>
    static readonly string[] Tips =
    [
        "loadTips1",
        "loadTips2",
        "loadTips3",
        "loadTips4",
        "loadTips5",
        "loadTips6",
        "loadTips7",
        "loadTips8",
    ];
    const float Loaded = 0.9f;

    [Wired]
    Slider slider = null!;

    [Wired]
    Text tipText = null!;

    [Wired]
    Text progressText = null!;

    public void SetLoadingPercentage(int value) => (slider.Value, progressText.Value) = (value / 100f, $"{value}%");

    protected override void OnCreated()
    {
        UIManager.Instance.Release();
        SoundManager.Instance.CloseBgMusic();
        SoundManager.Instance.Release();
        ModelManager.Instance.Release();
        VFXManager.Instance.Release();
        slider.Value = 0;
        tipText.Key = Tips[Run.Random.Next(Tips.Length)];
        SoundManager.Instance.PlayGroundMusic("loadingSence");
    }

    protected override void OnStarted() => StartSequence(Load());

    IEnumerable<Wait> Load()
    {
        yield return Wait.Seconds(1);
        // The server names the scene, and may name one that this client lacks.
        if (!Stage.HasScene(LoadSceneUtil.NextSceneName))
        {
            Log.Error($"There is no scene \"{LoadSceneUtil.NextSceneName}\".");
            LoadSceneUtil.NextSceneName = LoadSceneUtil.LoginScene;
        }
        if (Stage.LoadAsync(LoadSceneUtil.NextSceneName!) is not { } asyncOperate)
            yield break;
        asyncOperate.AllowActivation = false;
        for (var displayProgress = 0; displayProgress < 100; )
        {
            var toProgress = asyncOperate.Progress < Loaded ? (int)(asyncOperate.Progress * 100) : 100;
            if (displayProgress < toProgress)
                SetLoadingPercentage(++displayProgress);
            yield return Wait.Frame;
        }
        asyncOperate.AllowActivation = true;
    }
}
