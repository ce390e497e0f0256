/*
 * Converts attribute text to typed values, with one reader kept for each type. Read looks the
 * reader up, runs it and reports a failure with the attribute's place. ReaderOf picks the reader
 * by a chain of cases in which the first match wins, from enums down to types with a Parse method
 * of their own. Readers of arrays and lists are built on the reader of their items.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Alderwake.Engine.Content;

/// <summary>Reads an attribute's text as the type that receives it.</summary>
static class Values
{
    static readonly ConcurrentDictionary<Type, Func<string, ContentLibrary, object>> Readers = new();

    public static object Read(Type type, Setting setting)
    {
        // Covers the choice of a reader too, so a type that no case fits is reported like bad
        // text.
        try
        {
            return Readers.GetOrAdd(type, ReaderOf)(setting.Value, setting.Source.File.Library);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException or OverflowException)
        {
            throw setting.Source.Mistake($"{setting.Name}=\"{setting.Value}\": {failure.Message}");
        }
    }

    /// <summary>
    /// Null gives no words, so callers can pass an absent attribute without a check.
    /// </summary>
    public static string[] Words(string? text) => text?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    public static bool Implements(Type type, Type generic) =>
        type.GetInterfaces().Any(each => each.IsGenericType && each.GetGenericTypeDefinition() == generic);

    static Func<string, ContentLibrary, object> ReaderOf(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // "upper-left" matches UpperLeft, and "bold italic" is parsed as "bold,italic", which
        // combines flags.
        if (type.IsEnum)
            return (text, _) => Enum.Parse(type, string.Join(',', Words(text.Replace("-", ""))), ignoreCase: true);
        if (type.IsPrimitive || type == typeof(string))
            return (text, _) => Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        if (type == typeof(Vector2))
            return (text, _) => ReadVector(text, 2).AsVector2();
        if (type == typeof(Vector3))
            return (text, _) => ReadVector(text, 3).AsVector3();
        if (type == typeof(Vector4))
            return (text, _) => ReadVector(text, 4);
        if (type == typeof(Quaternion))
            return (text, _) => ReadRotation(text);
        // The second condition is true for any reader and only names it, so the item reader is
        // built once rather than for each text.
        if (Member.ItemTypeOf(type) is { } item && ReaderOf(item) is var readItem)
            return (text, library) => Member.MakeList(type, Items(text).Select(each => readItem(each, library)));
        if (Implements(type, typeof(IAsset<>)))
            return typeof(Values)
                .GetMethod(nameof(ReadAsset), BindingFlags.Static | BindingFlags.NonPublic)!
                .MakeGenericMethod(type)
                .CreateDelegate<Func<string, ContentLibrary, object>>();
        // Without DoNotWrapExceptions a FormatException from Parse would arrive wrapped and slip
        // past the filter in Read.
        if (type.GetMethod("Parse", BindingFlags.Static | BindingFlags.Public, [typeof(string)]) is { } parse)
            return (text, _) => parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], null)!;
        throw new FormatException($"a template cannot spell a {type.Name}.");
    }

    /// <summary>Items are separated by commas where there are any, else by blanks.</summary>
    static string[] Items(string text) =>
        text.Contains(',')
            ? text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            : Words(text);

    static float[] Numbers(string text) =>
        [.. Words(text).Select(each => float.Parse(each, CultureInfo.InvariantCulture))];

    /// <summary>
    /// One number fills every component, so "2" is (2, 2, 2). For "1 2" the two zeros make up the
    /// four numbers that Vector4's constructor needs; it ignores those beyond the fourth, and
    /// callers cut the result to size.
    /// </summary>
    static Vector4 ReadVector(string text, int size) =>
        Numbers(text) switch
        {
            [var all] => new(all),
            var numbers when numbers.Length == size => new([.. numbers, 0, 0]),
            _ => throw new FormatException($"one number or {size} are needed."),
        };

    /// <summary>Pitch, yaw and roll, or only the yaw.</summary>
    static Quaternion ReadRotation(string text) =>
        Numbers(text) is [var yaw] ? Rotations.FromYaw(yaw) : Rotations.FromAngles(ReadVector(text, 3).AsVector3());

    static object ReadAsset<T>(string path, ContentLibrary library)
        where T : class, IAsset<T> =>
        library.Load<T>(path) ?? throw new FormatException($"there is no such {typeof(T).Name}.");
}
