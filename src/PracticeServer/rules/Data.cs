using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Alderwake.PracticeServer;

/// <summary>The world's data: every JSON file of this project, known by its bare name.</summary>
public static class Data
{
    static readonly ConcurrentDictionary<(string, Type), object> Loaded = [];

    /// <summary>How data files and the saved game are written: enumerations by name, positions as [x, y, z].</summary>
    public static JsonSerializerOptions Json { get; } =
        new(JsonSerializerDefaults.Web)
        {
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            IncludeFields = true,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepWhatIsStored } },
            Converters = { new JsonStringEnumConverter(), new PositionConverter() },
        };

    /// <summary>The content of <paramref name="name"/>.json. All realms share it, so it must not be changed.</summary>
    public static T Load<T>(string name) => (T)Loaded.GetOrAdd((name, typeof(T)), _ => Read<T>(name)!);

    static T? Read<T>(string name)
    {
        using var file = typeof(Data).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"There is no data file {name}.json.");
        return JsonSerializer.Deserialize<T>(file, Json);
    }

    /// <summary>A property without a setter is restored if it stores its value, and left out if it computes it.</summary>
    static void KeepWhatIsStored(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(property => property.Set is null).ToList())
        {
            if (property is not { Get: not null, AttributeProvider: PropertyInfo { DeclaringType: { } owner } member })
                continue;
            if (
                owner.GetField($"<{member.Name}>k__BackingField", BindingFlags.NonPublic | BindingFlags.Instance) is
                { } store
            )
                property.Set = store.SetValue;
            else
                type.Properties.Remove(property);
        }
    }

    sealed class PositionConverter : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            new(JsonSerializer.Deserialize<float[]>(ref reader, options));

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.X, value.Y, value.Z }, options);
    }
}
