/*
 * Checks that the top-level map has a member, then copies it name by name into a JSON object,
 * recursing into arrays of maps; the string form is that object printed.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Alderwake.Client.Net;

/// <summary>Turns a map into the JSON body of a packet.</summary>
public static class JsonUtil
{
    public static Dictionary<string, object?> MessageDic(int type) => new() { ["msgid"] = type };

    public static string AnalyseDicToJsonString(IReadOnlyDictionary<string, object?>? dic) =>
        AnalyseDicToJsonData(dic).ToJsonString();

    public static JsonObject AnalyseDicToJsonData(IReadOnlyDictionary<string, object?>? dic) =>
        dic is { Count: > 0 } ? ToObject(dic) : throw new ArgumentException("A packet needs a member.", nameof(dic));

    /// <summary>
    /// Null gives an empty object, so an array item that is no map becomes {}. Only the top-level
    /// call insists on a member.
    /// </summary>
    static JsonObject ToObject(IReadOnlyDictionary<string, object?>? dic)
    {
        var json = new JsonObject();
        foreach (var (name, value) in dic ?? Enumerable.Empty<KeyValuePair<string, object?>>())
        {
            // Null, or a map outside an array, fits neither branch: it is logged and its name is
            // left out.
            if (value is Array items)
                json[name] = new JsonArray([
                    .. items.Cast<object?>().Select(item => ToObject(item as IReadOnlyDictionary<string, object?>)),
                ]);
            else if (value is int or uint or long or ulong or float or double or decimal or bool or string)
                json[name] = JsonSerializer.SerializeToNode(value);
            else
                Debug.Log($"value is :{value}");
        }
        return json;
    }
}
