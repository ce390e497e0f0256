namespace Alderwake.Client.Core;

/// <summary>The music of each scene, and of the areas within it.</summary>
public sealed class SceneMusicData
{
    public Dictionary<int, string> bgMusics { get; } = [];
    public Dictionary<int, List<AreaMusicInfo>> areaMusics { get; } = [];
}

/// <summary>The music that plays around one object.</summary>
public sealed record AreaMusicInfo(string objectName, string musicName, SceneObject? gameObj);

/// <summary>Holds the run's <see cref="SceneMusicData"/>.</summary>
public static class SkillDisplaySetting
{
    public static SceneMusicData MusicSetting => Run.Current.Shared<SceneMusicData>();

    public static void Clear()
    {
        MusicSetting.bgMusics.Clear();
        MusicSetting.areaMusics.Clear();
    }
}
