using System.Text.RegularExpressions;

namespace Alderwake.Client.Tests.Content;

/// <summary>A resource path or text key, and where it is written.</summary>
readonly record struct Mention(string Name, string Place)
{
    public override string ToString() => $"{Place}: \"{Name}\"";
}

/// <summary>Finds the paths and keys that code, content and the practice server's data spell out in full.</summary>
static class Mentions
{
    /// <summary>A string that is not interpolated, and not joined to something else.</summary>
    const string Literal = """(?<![$@]|\+\s*|[=!]=\s*|\bis\s+)"(?<name>[^"\\{}\n]+)"(?!\s*(\+|=>))""";

    /// <summary>A literal, or a choice between literals.</summary>
    const string Choice = $$"""\s*(?:[^"?;]*\?\s*)?{{Literal}}(?:\s*:\s*{{Literal}})?(?=\s*[,)\];])""";

    static readonly List<(string Name, string Text)> Code = Read("src", "*.cs");
    static readonly List<(string Name, string Text)> Data = Read("src", "*.json");
    static readonly List<(string Name, string Text)> Tables = Read("content/Excel", "*.txt");

    /// <summary>Those in templates are checked as the templates load.</summary>
    public static IEnumerable<Mention> Paths
    {
        get
        {
            string folders = string.Join('|', Directory.GetDirectories(ProjectTree.Inside("content")).Select(Path.GetFileName));
            var unused = UnusedConstants();
            return Find(Code.Concat(Data), $"(?=\"(?:{folders})/){Literal}")
                .Concat(Find(Tables, @"(?<name>[^\t\r\n]+)"))
                .Concat(Settings().Select(each => each.Mention))
                .Where(mention => Regex.IsMatch(mention.Name, $"^({folders})/.*[^/_]$") && !unused.Contains(mention))
                .Concat(Sounds.Select(sound => sound with { Name = $"Sounds/{sound.Name.Split("Sounds/")[^1]}" }));
        }
    }

    /// <summary>The code of the game and of the practice server, read once for all the checks.</summary>
    public static readonly CodeKeys[] CodeOf =
    [
        CodeKeys.Of("Alderwake.Client", ["src/Client", "src/Engine/Usings.cs"]),
        CodeKeys.Of("Alderwake.PracticeServer", ["src/PracticeServer"], program: true),
    ];

    public static IEnumerable<Mention> Keys =>
        [
            .. CodeOf.SelectMany(code => code.Keys),
            // The names of people start with a capital, and keys do not.
            .. Find(Data, """ "(?:name|words|title|description|call)":\s*"(?<name>[a-z]\w*)" """.Trim()),
            .. Settings().Where(each => each.Attribute is "key" or "Text.key").Select(each => each.Mention),
        ];

    static IEnumerable<Mention> Sounds =>
        [
            .. Find(Code, @"\b(?:Play2DSFX|Play3DSFX|PlayGroundMusic)\(" + Choice),
            .. Find(Data, """ "music":\s*"(?<name>[^"]+)" """.Trim()),
        ];

    /// <summary>A path that is only declared is never loaded.</summary>
    static HashSet<Mention> UnusedConstants()
    {
        var uses = Code.SelectMany(file => Regex.Matches(file.Text, @"\w+")).CountBy(word => word.Value).ToDictionary();
        return [.. Find(Code, $@"const string (?<constant>\w+)\s*=\s*{Literal}", match => uses[match.Groups["constant"].Value] == 1)];
    }

    static IEnumerable<(string Attribute, Mention Mention)> Settings() =>
        from file in ProjectTree.Content.Files
        where file.Extension == ".xml" && !ContentLibrary.IsKit(file)
        from setting in SettingsOf(file.ReadMarkup())
        where setting.Value != ""
        select (setting.Name, new Mention(setting.Value, $"{file}"));

    static IEnumerable<Setting> SettingsOf(Markup element) => element.Settings.Concat(element.Children.SelectMany(SettingsOf));

    static IEnumerable<Mention> Find(IEnumerable<(string Name, string Text)> files, string pattern, Func<Match, bool>? chosen = null)
    {
        var regex = new Regex(pattern, RegexOptions.Compiled);
        return from file in files
            from match in regex.Matches(file.Text)
            where chosen?.Invoke(match) ?? true
            from name in match.Groups["name"].Captures
            select new Mention(name.Value, $"{file.Name}:{file.Text.AsSpan(0, name.Index).Count('\n') + 1}");
    }

    static List<(string, string)> Read(string folder, string pattern) =>
        [
            .. from path in Directory.GetFiles(ProjectTree.Inside(folder), pattern, SearchOption.AllDirectories)
            let uncommented = Regex.Replace(File.ReadAllText(path), @"^[ \t]*//.*", "", RegexOptions.Multiline)
            select (Path.GetRelativePath(ProjectTree.Root, path), uncommented),
        ];
}
