using System.Collections.Frozen;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Alderwake.PracticeServer;

/// <summary>
/// The game's texts in its three languages. Most lines carry text keys, which clients look up; a few records show
/// what the server wrote as it stands, and for those the server writes the text itself, in the player's language.
/// </summary>
public static partial class Phrasebook
{
    public const string English = "en";
    public const string SimplifiedChinese = "cn";
    public const string TraditionalChinese = "cf";

    static readonly FrozenDictionary<string, FrozenDictionary<string, string>> Texts = new[]
    {
        English,
        SimplifiedChinese,
        TraditionalChinese,
    }.ToFrozenDictionary(language => language, Read);

    /// <summary>The language of a web request's "Accept-Language": its first choice that the game has.</summary>
    public static string LanguageOf(string? accepted)
    {
        foreach (var choice in (accepted ?? "").Split(',', StringSplitOptions.TrimEntries))
        {
            var tag = choice.Split(';')[0].Trim().ToLowerInvariant();
            if (tag is "zh-tw" or "zh-hk" or "zh-mo" || tag.StartsWith("zh-hant", StringComparison.Ordinal))
                return TraditionalChinese;
            if (tag == "zh" || tag.StartsWith("zh-", StringComparison.Ordinal))
                return SimplifiedChinese;
            if (tag == "en" || tag.StartsWith("en-", StringComparison.Ordinal))
                return English;
        }
        return English;
    }

    /// <summary>The key's text with its placeholders filled; arguments that are keys are looked up too.</summary>
    public static string Say(string language, string key, params object?[] arguments)
    {
        var texts = Texts.GetValueOrDefault(language) ?? Texts[English];
        var pattern = texts.GetValueOrDefault(key) ?? key;
        var said = Placeholder()
            .Replace(pattern, match =>
                int.Parse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture) is var index
                && index < arguments.Length
                    ? Word(texts, arguments[index])
                    : match.Value
            );
        // The text is one field of a line.
        return string.Concat(said.Where(letter => letter != '|' && !char.IsControl(letter)));
    }

    static string Word(FrozenDictionary<string, string> texts, object? argument) =>
        Convert.ToString(argument, CultureInfo.InvariantCulture) is { } word
            ? texts.GetValueOrDefault(word) ?? word
            : "";

    // Lines of keys and a text, all separated by '|'. A key's first text wins, as it does for clients.
    static FrozenDictionary<string, string> Read(string language)
    {
        using var file = typeof(Phrasebook).Assembly.GetManifestResourceStream($"language_{language}")
            ?? throw new FileNotFoundException($"There are no texts in {language}.");
        var texts = new Dictionary<string, string>();
        foreach (var line in new StreamReader(file).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = line.TrimEnd('\r').Split('|');
            if (fields.Length < 2 || fields[^1] == "")
                continue;
            foreach (var key in fields[..^1].Where(key => key != ""))
                texts.TryAdd(key, fields[^1]);
        }
        return texts.ToFrozenDictionary();
    }

    [GeneratedRegex(@"\{(\d{1,2})\}")]
    private static partial Regex Placeholder();
}
