/*
 * Pairs each foreign text with the English one of the same key and uses the pairs backwards, from
 * what is shown to English. Readings tries a whole text first, then Rebuild, which matches
 * sentences with placeholders and falls back on replacing known phrases. Building the pairs reads
 * files, so Current keeps one interpreter per language.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Alderwake.Testing;

/// <summary>Reads a game's texts back into English by their keys, so that one playthrough serves every language.</summary>
sealed partial class Interpreter
{
    static readonly ConcurrentDictionary<CurrentLanguageType, Interpreter> Known = new();
    static readonly string[] WordedTables = ["prestagetypedata", "prestagegolddata"];

    readonly ILookup<string, string> english;
    readonly List<(Regex Pattern, string English)> sentences;
    readonly List<(string Foreign, string English)> phrases;

    /// <summary>
    /// Longer texts come first, so that a phrase is replaced before a shorter one inside it can
    /// break it up. Empty foreign texts must stay out, since string.Replace throws on them.
    /// </summary>
    Interpreter(CurrentLanguageType language)
    {
        var own = TextsOf(CurrentLanguageType.language_en);
        var pairs = (
            from text in TextsOf(language)
            where own.ContainsKey(text.Key)
            let pair = (Foreign: Sight.Plain(text.Value), English: Sight.Plain(own[text.Key]))
            where pair.Foreign != pair.English && pair.Foreign != ""
            orderby pair.Foreign.Length descending
            select pair
        ).ToList();
        english = pairs.ToLookup(pair => pair.Foreign, pair => pair.English);
        phrases = pairs.FindAll(pair => !Placeholder.IsMatch(pair.Foreign));
        sentences = [.. pairs.Except(phrases).Select(pair => (PatternOf(pair.Foreign), pair.English))];
    }

    /// <summary>For the language of the current run.</summary>
    public static Interpreter Current => Known.GetOrAdd(Localization.currentLanguage, language => new(language));

    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder { get; }

    /// <summary>What a text may be in English, the likeliest first. Two keys can have the same translation.</summary>
    public IEnumerable<string> Readings(string shown) =>
        english.Contains(shown) ? english[shown]
        : shown.Contains('\n') ? [Rebuild(shown), string.Join('\n', shown.Split('\n').Select(Rebuild))]
        : [Rebuild(shown)];

    /// <summary>The cells of the worded tables go by their place.</summary>
    static Dictionary<string, string> TextsOf(CurrentLanguageType language)
    {
        var texts = Localization.Parse(
            File.ReadAllText(ProjectTree.Inside("content", "Localization", $"{language}.txt"))
        );
        foreach (var table in WordedTables)
        {
            // The last two letters of the language's name end the file name: language_en reads
            // prestagetypedata_en.txt.
            var rows = File.ReadAllText(ProjectTree.Inside("content", "Excel", $"{table}_{$"{language}"[^2..]}.txt"));
            foreach (var (place, cell) in Describe.WithLineBreaks(rows).Split('\t', '\n').Index())
                texts[$"{table} {place}"] = cell;
        }
        return texts;
    }

    /// <summary>
    /// Split keeps the captured numbers, so odd pieces are placeholders: "Lv {0}!" gives "Lv ",
    /// "0", "!" and a pattern with the group value0 between the escaped words.
    /// </summary>
    static Regex PatternOf(string sentence) =>
        new(
            $"^{string.Concat(Placeholder.Split(sentence).Select((piece, i) => i % 2 == 0 ? Regex.Escape(piece) : $"(?<value{piece}>.*?)"))}$",
            RegexOptions.Singleline
        );

    string Rebuild(string shown)
    {
        // The first match wins, which is the longest sentence. Its values are translated by
        // phrases and put where the English has the same number, whatever the word order.
        foreach (var (pattern, sentence) in sentences)
            if (pattern.Match(shown) is { Success: true } match)
                return Placeholder.Replace(sentence, place => ByPhrases(match.Groups[$"value{place.Groups[1]}"].Value));
        return ByPhrases(shown);
    }

    string ByPhrases(string shown) =>
        phrases.Aggregate(shown, (text, phrase) => text.Replace(phrase.Foreign, phrase.English));
}
