/*
 * Holds one skill's tracks and hit effects in a form that is read from JSON. DisplayerUtil
 * deserializes it, calls PostLoaded on its events and then sets its name, while UpdateConfig
 * passes a refresh on to those same events. The two lists marked JsonIgnore stay out of the JSON
 * and are null until a caller assigns them.
 */
using System.Text.Json.Serialization;

namespace Alderwake.Client.Combat.SkillDisplayer;

/// <summary>How a skill is shown, as tracks of timed events.</summary>
public sealed class Displayer(string assetName = "") : IDisposable
{
    string? cachedName;

    [JsonConstructor]
    Displayer()
        : this("") { }

    public string name
    {
        // An unset name falls back to the constructor's assetName. Setting null or the empty text
        // therefore brings that fallback back on the next read.
        get => string.IsNullOrEmpty(cachedName) ? cachedName = assetName : cachedName;
        set => cachedName = value;
    }

    public List<Track> tracks { get; set; } = [];
    public List<PlayEffectConfig> hitEffects { get; set; } = [];
    public float minDuration { get; set; }
    public bool breakByMove { get; set; }
    public bool tickImmediately { get; set; }
    public int instanceNum2 { get; set; }

    [JsonIgnore]
    public List<ConfigBase>? eventConfigs { get; set; }

    [JsonIgnore]
    public List<List<ConfigBase>>? hitEventConfigs { get; set; }

    /// <summary>A stored list may have gaps, which are passed over.</summary>
    internal IEnumerable<ConfigBase> TrackEvents => tracks.OfType<Track>().SelectMany(track => track.events ?? []);

    public List<ConfigBase>? GetEventConfigs() => eventConfigs;

    public List<List<ConfigBase>>? GetHitEventConfigs() => hitEventConfigs;

    public void UpdateConfig()
    {
        foreach (var config in TrackEvents.Concat(hitEffects))
            config.UpdateConfig();
    }

    public void Dispose() { }
}
