using System.Text.Json;
using System.Text.Json.Serialization;

namespace Alderwake.PracticeServer;

/// <summary>
/// State that features keep across restarts, one object to a type. All that its public members store is saved.
/// </summary>
public abstract class Keepsakes
{
    [JsonInclude]
    Dictionary<string, object> Kept { get; set; } = [];

    /// <summary>Every state that has been asked for or loaded.</summary>
    public IEnumerable<object> States => Kept.Values;

    /// <summary>The state of this type, made on first use.</summary>
    public T Get<T>()
        where T : class, new()
    {
        var found = Kept.GetValueOrDefault(typeof(T).Name);
        if (found is T state)
            return state;
        state = found is JsonElement saved ? saved.Deserialize<T>(Data.Json)! : new T();
        Kept[typeof(T).Name] = state;
        return state;
    }
}
