/*
 * Cross-checks the project's content with the asset types that load it, the paths and text keys
 * that code mentions, and the practice server's data. Each test describes its flaws as a sequence
 * of sentences and passes it to AssertNone, which fails with the whole list. Tests of text keys
 * look only at the first language, and rely on the comparison of languages to show that the others
 * hold the same keys.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Alderwake.Client.Tests.Content;

public sealed class ContentTests
{
    /// <summary>
    /// English has to stay first, because Languages[0] is the reference for keys and placeholders.
    /// The path test repeats the suffixes in its pattern, so a new language must be added there
    /// too.
    /// </summary>
    static readonly string[] Languages = ["language_en", "language_cn", "language_cf"];

    [Fact]
    public void Every_template_picture_and_sound_loads()
    {
        // The asset types are known only at run time, so the generic method is closed over each
        // one by reflection. A type that breaks the constraint on T makes MakeGenericMethod throw.
        var mistakesOf = typeof(ContentTests).GetMethod(nameof(MistakesOf), BindingFlags.Static | BindingFlags.NonPublic)!;
        var kinds = new[] { typeof(Template), typeof(Localization) }
            .SelectMany(known => known.Assembly.GetTypes())
            .Where(type => type.GetInterface(typeof(IAsset<>).Name) is not null);

        AssertNone(kinds.SelectMany(kind => (IEnumerable<string>)mistakesOf.MakeGenericMethod(kind).Invoke(null, null)!));
    }

    [Fact]
    public void Every_path_that_is_named_exists()
    {
        // A table is named without its language.
        var paths = ProjectTree.Content.Files.SelectMany(file => new[] { file.Path, Regex.Replace(file.Path, "(?<=^Excel/.*)_(en|cn|cf)$", "") }).ToHashSet();

        AssertNone(Mentions.Paths.Where(path => !paths.Contains(path.Name)).DistinctBy(path => path.Name).Select(path => $"{path} is not in the content"));
    }

    [Fact]
    public void Every_text_key_that_is_named_exists()
    {
        var texts = TextsOf(Languages[0]);

        // Errors and unreadable keys count as flaws too, since the keys behind them would
        // otherwise go unchecked.
        AssertNone(
            [
                .. Mentions.CodeOf.SelectMany(code => code.Errors).Select(error => $"{error}, so its keys cannot be followed"),
                .. Mentions.CodeOf.SelectMany(code => code.Unreadable).Select(key => $"{key} is a key put together from pieces, which no check can read"),
                .. Mentions.Keys.Where(key => !texts.Contains(key.Name)).Select(key => $"{key} has no text"),
            ]
        );
    }

    [Fact]
    public void Every_text_key_of_the_practice_worlds_data_exists()
    {
        var texts = TextsOf(Languages[0]);
        var keyed =
            from type in typeof(PracticeServer.Realm).Assembly.GetTypes()
            let properties = type.GetProperties().Where(property => property.IsDefined(typeof(PracticeServer.TextKeyAttribute))).ToList()
            where properties.Count > 0
            select (Type: type, Properties: properties);

        // The cast to IEnumerable<object> works only for items of a reference type, so an All that
        // holds structs is reported as if it were absent. A null key is a flaw as well.
        AssertNone(
            from data in keyed
            let all = data.Type.GetProperty("All", BindingFlags.Public | BindingFlags.Static)?.GetValue(null) as IEnumerable<object>
            from flaw in all is null
                ? [$"{data.Type.Name} takes keys from its data, but has no All to read them from"]
                : from item in all
                  from property in data.Properties
                  let key = property.GetValue(item) as string
                  where key is null || !texts.Contains(key)
                  select $"{data.Type.Name}.{property.Name} \"{key}\" has no text"
            select flaw
        );
    }

    [Fact]
    public void The_languages_have_each_key_once_and_agree_on_its_placeholders()
    {
        var languages = Languages.ToDictionary(language => language, TextsOf);

        // Keys are gathered from all the languages, so one found in a single table is reported
        // missing from the others. A lookup gives an empty sequence for an unknown key, which the
        // first case catches. Where English lacks the key, english is null and only the English
        // entry is reported, not the placeholders of the rest.
        AssertNone(
            from key in languages.Values.SelectMany(texts => texts).Select(text => text.Key).Distinct()
            let english = languages[Languages[0]][key].FirstOrDefault()
            from language in languages
            let flaw = language.Value[key].ToList() switch
            {
                [] or [""] => "is missing",
                [var text] when english is null || Placeholders(text) == Placeholders(english) => null,
                [_] => "has other placeholders than in English",
                _ => "is there twice",
            }
            where flaw is not null
            select $"{language.Key}: \"{key}\" {flaw}"
        );
    }

    /// <summary>
    /// A failed load becomes a sentence instead of ending the run, so the remaining files are still
    /// tried.
    /// </summary>
    static IEnumerable<string> MistakesOf<T>()
        where T : class, IAsset<T> =>
        from file in ProjectTree.Content.Files
        where T.Extensions.Contains(file.Extension) && !ContentLibrary.IsKit(file)
        let failure = Record.Exception(() => ProjectTree.Content.Load<T>(file.Path))
        where failure is not null
        select $"{file}: {failure.Message}";

    /// <summary>
    /// The last field of a line is the text and each field before it is a key: "a|b|Hello" gives
    /// Hello to both a and b. A line without a bar yields nothing. A lookup keeps repeated keys,
    /// which a dictionary would refuse.
    /// </summary>
    static ILookup<string, string> TextsOf(string language) =>
        (
            from line in ProjectTree.Content.Find<TextFile>($"Localization/{language}")!.ReadText().Split('\n')
            let fields = line.Split('|')
            from key in fields[..^1]
            select (Key: key, Text: fields[^1])
        ).ToLookup(entry => entry.Key, entry => entry.Text);

    /// <summary>
    /// Sorting and removing repeats lets a translation reorder or repeat its placeholders: "{1} of
    /// {0}, {1}" gives "0 1".
    /// </summary>
    static string Placeholders(string text) => string.Join(' ', Regex.Matches(text, @"(?<=\{)\d+").Select(place => place.Value).Distinct().Order());

    /// <summary>
    /// ToList is what runs the lazy queries, so the checks happen here.
    /// </summary>
    static void AssertNone(IEnumerable<string> flaws)
    {
        if (flaws.Distinct().ToList() is [_, ..] found)
            Assert.Fail(string.Join('\n', found));
    }
}
