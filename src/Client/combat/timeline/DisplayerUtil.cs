using System.Text.Json;

namespace Alderwake.Client.Combat.SkillDisplayer;

/// <summary>Loads displayers by name, and packs events into tracks.</summary>
public static class DisplayerUtil
{
    public const string DisplayerPath = "displayfile";

    static Library Loaded => Run.Current.Shared<Library>();

    public static Dictionary<string, Displayer?> GetAllConfigs() => Loaded.allConfigs;

    /// <summary>The text of each displayer by its name. The game ships with none.</summary>
    public static Dictionary<string, string>? ReadAllFiles(string path) => null;

    /// <summary>The joints that events may be attached to. The game ships with no such list.</summary>
    public static List<string>? ReadBoneList() => null;

    public static Displayer? LoadDisplayerConfig(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (Loaded.allConfigs.GetValueOrDefault(name) is { } cached)
            return cached;
        Loaded.allFiles ??= ReadAllFiles(DisplayerPath);
        return Loaded.allConfigs[name] = Loaded.allFiles?.GetValueOrDefault(name) is { } text ? Read(name, text) : null;
    }

    public static void LoadAllConfigs()
    {
        Loaded.allFiles = ReadAllFiles(DisplayerPath);
        foreach (var (name, _) in Loaded.allFiles ?? [])
            LoadDisplayerConfig(name);
    }

    /// <summary>Whether two ranges of frames share one, their ends included.</summary>
    public static bool overlay(int a0, int a1, int b0, int b1) =>
        (a0 <= b0 && b0 <= a1) || (a0 <= b1 && b1 <= a1) || (b0 <= a0 && a1 <= b1);

    /// <summary>Puts each event on the track after the last one on which it would collide.</summary>
    public static List<Track> GetTracks(IEnumerable<ConfigBase> configs)
    {
        List<Track> tracks = [new()];
        foreach (var config in configs)
        {
            var index = tracks.FindLastIndex(track => track.events!.Exists(other => Collide(other, config))) + 1;
            if (index == tracks.Count)
                tracks.Add(new());
            tracks[index].events!.Add(config);
        }
        return tracks;
    }

    static bool Collide(ConfigBase a, ConfigBase b) =>
        overlay(a.startFrame, a.startFrame + a.durance, b.startFrame, b.startFrame + b.durance);

    static Displayer? Read(string name, string text)
    {
        if (JsonSerializer.Deserialize<Displayer>(text) is not { } displayer)
            return null;
        foreach (var config in displayer.hitEffects.OfType<ConfigBase>().Concat(displayer.TrackEvents))
            config.PostLoaded();
        displayer.name = name;
        return displayer;
    }

    sealed class Library
    {
        public Dictionary<string, string>? allFiles { get; set; }
        public Dictionary<string, Displayer?> allConfigs { get; } = [];
    }
}
