using System.Diagnostics.CodeAnalysis;

namespace Alderwake.Client.Core;

/// <summary>Every text that the player sees, by key, in the language that was settled when the run first asked.</summary>
public sealed class Localization
{
    /// <summary>The stored setting that holds the chosen language. A new choice applies at the next start.</summary>
    public const string ChoiceKey = "LanguageValue";

    public const string LANGUAGE_ENGLISH = "EN";
    public const string LANGUAGE_CHINESE = "CN";
    public const string LANGUAGE_HONGKANG = "CF";
    public const string LANGUAGE_JAPANESE = "JP";
    public const string LANGUAGE_FRENCH = "FR";
    public const string LANGUAGE_GERMAN = "GE";
    public const string LANGUAGE_ITALY = "IT";
    public const string LANGUAGE_KOREA = "KR";
    public const string LANGUAGE_RUSSIA = "RU";
    public const string LANGUAGE_SPANISH = "SP";

    readonly CurrentLanguageType chosen = SettleLanguage();

    public Localization()
    {
        var texts = Parse(ReadFileUtil.ReadResourcesContent("Localization/" + CheckLanguage(chosen)) ?? "");
        contentKeyValueDic = texts;
        byPiece = texts.GetAlternateLookup<ReadOnlySpan<char>>();
    }

    // Lines are read field by field, and most keys are found: those need no text of their own to look up.
    readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> byPiece;

    public static Localization Instance => Run.Current.Shared<Localization>();

    public static CurrentLanguageType currentLanguage => Instance.chosen;

    public IReadOnlyDictionary<string, string> contentKeyValueDic { get; }

    /// <summary>The key's text. A key without one shows itself in red.</summary>
    public string this[[TextKey] string? key] => Find(key) ?? $"<color=red>***{key}***</color>";

    /// <summary>Short for <c>Localization.Instance[key]</c>.</summary>
    public static string Text(string? key) => Instance[key];

    /// <summary>A caption and its value, with the colon and the space that every caption has in the language.</summary>
    public static string Captioned([TextKey] string caption, string? value) =>
        Describe.Format(Instance["captioned"], Text(caption), value);

    /// <summary>What a server sent, localised if it is a key and else unchanged.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? IfKey([TextKey] string? text) => Instance.Find(text) ?? text;

    public static bool IsKey([NotNullWhen(true)] string? text) => Instance.Find(text) is not null;

    public static CurrentLanguageType GetLanguageAB(DeviceLanguage language) =>
        language == DeviceLanguage.SimplifiedChinese ? CurrentLanguageType.language_cn
        : language == DeviceLanguage.TraditionalChinese ? CurrentLanguageType.language_cf
        : CurrentLanguageType.language_en;

    public static string CheckLanguage(CurrentLanguageType value) => value.ToString();

    /// <summary>Reads lines of keys and a text, all separated by '|'. Nothing is trimmed, and a key's first text wins.</summary>
    public static Dictionary<string, string> Parse(string content)
    {
        var texts = new Dictionary<string, string>();
        foreach (var line in content.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = line.Split('|');
            var (keys, text) = fields.Length == 1 ? (fields, "") : (fields[..^1], fields[^1]);
            foreach (var (i, key) in keys.Index().Where(field => field.Item != ""))
            {
                if (texts.ContainsKey(key))
                    Debug.Log(
                        keys.Length == 1 ? $" keySingle ---- {key} already exist!" : $"keys[{i}]=[{key}] already exist!"
                    );
                else if (text != "")
                    texts[key] = text;
                else if (keys.Length == 1)
                    Debug.Log(" valueSingle ---- is null!");
            }
        }
        return texts;
    }

    string? Find(string? key) => key is null ? null : contentKeyValueDic.GetValueOrDefault(key);

    /// <summary>The key's text, or none for a piece that is no key.</summary>
    public static string? Find(ReadOnlySpan<char> key) => Instance.byPiece.TryGetValue(key, out var text) ? text : null;

    /// <summary>The player's own choice lasts until the device's language changes.</summary>
    static CurrentLanguageType SettleLanguage()
    {
        var language = Run.Current.Language;
        Debug.Log($"當前系統語言設定= {language}");
        var lastlanguage = StoredSettings.GetString("language");
        Debug.Log($"上一次語言設定= {lastlanguage}");
        if (lastlanguage != language.ToString())
        {
            StoredSettings.SetString("language", language.ToString());
            StoredSettings.SetInt(ChoiceKey, (int)GetLanguageAB(language));
        }
        var choice = StoredSettings.GetInt(ChoiceKey);
        StoredSettings.SetInt("currentLanguage", choice);
        return (CurrentLanguageType)choice;
    }
}
