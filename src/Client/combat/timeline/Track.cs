/*
 * Keeps a row of events in one of two forms, live ConfigBase objects or JSON wrappers.
 * Deserializing drops the live list, the first read of events unwraps the stored one and clears
 * it, and serializing wraps the live events again. An unknown type name is thus reported on first
 * use, not on load.
 */
using System.Text.Json.Serialization;

namespace Alderwake.Client.Combat.SkillDisplayer;

public enum TrackType
{
    Normal,
    Hit,
}

/// <summary>A stored event: the name of its kind, and its values as JSON.</summary>
public sealed record EventConfigWrapper(string type, string value);

/// <summary>A row of events. They are stored wrapped, and unwrapped when they are first asked for.</summary>
public sealed class Track : IJsonOnSerializing, IJsonOnDeserialized
{
    List<ConfigBase>? m_events = [];

    public string name { get; set; } = "Track";
    public TrackType type { get; set; }
    public int seq { get; set; }
    public List<EventConfigWrapper?>? eventWrappers { get; set; } = [];

    [JsonIgnore]
    public List<ConfigBase>? events
    {
        get
        {
            if (m_events is null && eventWrappers is not null)
                (m_events, eventWrappers) = ([.. eventWrappers.Select(Unwrap).OfType<ConfigBase>()], null);
            return m_events;
        }
    }

    public void Sort() => events?.Sort();

    /// <summary>
    /// Going through events unwraps anything still pending, so a track that was loaded but never
    /// read keeps its events when saved.
    /// </summary>
    void IJsonOnSerializing.OnSerializing() =>
        eventWrappers = [
            .. (events ?? []).Select(config => new EventConfigWrapper(config.GetType().Name, config.Serialize())),
        ];

    /// <summary>
    /// The field starts as an empty list, which would make the getter ignore the wrappers just
    /// read. Null tells it to unwrap them.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized() => m_events = null;

    ConfigBase? Unwrap(EventConfigWrapper? wrapper)
    {
        if (wrapper is null)
            return null;
        if (ConfigBase.FindType(wrapper.type) is { } kind)
            return ConfigBase.Read(wrapper.value, kind);
        Debug.LogError($"invalid type for:{name},{wrapper.value},{wrapper.type}");
        return null;
    }
}
