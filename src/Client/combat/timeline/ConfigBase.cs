/*
 * Holds what timed events share: their conditions, their start and length in frames, and the times
 * in seconds worked out from these. Events are stored as JSON, and FindType gives the class that
 * Read needs to build one again.
 */
using System.Text.Json;

namespace Alderwake.Client.Combat.SkillDisplayer;

/// <summary>One timed event in the display of a skill, as it is stored.</summary>
public abstract class ConfigBase : IComparable<ConfigBase>
{
    const float FramesPerSecond = 30;
    const string KindPrefix = "DisplayerConfigInDll.";

    /// <summary>
    /// Computed properties such as StartTime have no setter and are therefore left out of the
    /// stored text.
    /// </summary>
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    /// <summary>
    /// A new kind of event has to be added here, or FindType returns null for its name.
    /// </summary>
    static readonly Dictionary<string, Type> Registry = new[]
    {
        typeof(BodyAlphaConfig),
        typeof(ScreenBlurConfig),
        typeof(PlayAnimConfig),
        typeof(PlaySoundConfig),
        typeof(PlayEffectConfig),
    }.ToDictionary(kind => KindPrefix + kind.Name);

    public bool enable { get; set; } = true;
    public bool canFreeze { get; set; }
    public ConditionType conditions { get; set; }
    public int conditionID { get; set; }
    public int startFrame { get; set; }

    /// <summary>Its length in frames; below 0 it never ends.</summary>
    public int durance { get; set; }

    public bool IsPermanent => durance < 0;
    public virtual float StartTime => startFrame / FramesPerSecond;
    /// <summary>
    /// Starting at frame 15 with a durance of 30, an event runs from 0.5 to 1.5 seconds.
    /// </summary>
    public virtual float EndTime => IsPermanent ? float.MaxValue : (startFrame + durance) / FramesPerSecond;
    public virtual float Duration => EndTime - StartTime;
    public float startTime => StartTime;
    public float endTime => EndTime;

    public static Type? FindType(string? typeName) => Registry.GetValueOrDefault(KindPrefix + typeName);

    public virtual int CompareTo(ConfigBase? other) => other is null ? 1 : startFrame - other.startFrame;

    public virtual void UpdateConfig() { }

    public virtual void PostLoaded() { }

    /// <summary>
    /// GetType makes the serializer write the members of the derived class as well, not just those
    /// declared here.
    /// </summary>
    public string Serialize() => JsonSerializer.Serialize(this, GetType(), Json);

    public ConfigBase Clone() => Read(Serialize(), GetType())!;

    internal static ConfigBase? Read(string json, Type kind) =>
        (ConfigBase?)JsonSerializer.Deserialize(json, kind, Json);
}
