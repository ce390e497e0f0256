using System.Text.Json;
using System.Text.Json.Serialization;

namespace Alderwake.Client.Login;

/// <summary>Reads the account service's replies.</summary>
public static class AccountJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    /// <summary>The record, or none when the reply is anything else.</summary>
    public static T? Read<T>(string? reply)
        where T : class
    {
        try
        {
            return reply is null or NetManager.Refused ? null : JsonSerializer.Deserialize<T>(reply, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The entries of a list, or none when the reply is no such list.</summary>
    public static IEnumerable<T>? ReadList<T>(string reply)
        where T : class => Read<List<T?>>(reply)?.OfType<T>();
}
