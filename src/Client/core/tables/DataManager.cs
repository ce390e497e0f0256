namespace Alderwake.Client.Core;

/// <summary>The game's fixed tables, all read at the first use. A lookup that finds no row answers null.</summary>
public sealed class DataManager
{
    readonly Dictionary<int, PlayerHeroInfo> showHeroDic;
    readonly Dictionary<int, NPCHeroInfo> npcHeroDic;

    public DataManager()
    {
        showHeroDic = LoadText("PlayerHeroData").Rows(3, line => new PlayerHeroInfo(line)).By(row => row.HeroIndex);
        npcHeroDic = LoadSkillDataText("NPCHeroData_cn")
            .Rows(3, line => new NPCHeroInfo(line))
            .By(row => row.HeroIndex);
        currentVersion = ReadFileUtil.ReadResourcesContent("version") ?? "";
        LoadText("randomName").Rows(1, line => new randomName(line));
    }

    public static DataManager Instance => Run.Current.Shared<DataManager>();

    /// <summary>What stands between the words of a name that is put together from several texts.</summary>
    public string connectfu { get; } = Localization.currentLanguage == CurrentLanguageType.language_cf ? " " : "";

    public string currentVersion { get; }

    /// <summary>The lines of a table in the edition of the current language.</summary>
    public static string[] LoadText(string name) =>
        LoadSkillDataText(
            Localization.currentLanguage switch
            {
                CurrentLanguageType.language_cn => name + "_cn",
                CurrentLanguageType.language_cf => name + "_cf",
                _ => name + "_en",
            }
        );

    /// <summary>The lines of a table that has one edition for all languages.</summary>
    public static string[] LoadSkillDataText(string name)
    {
        var path = "Excel/" + name;
        var text = ReadFileUtil.ReadResourcesContent(path);
        if (text is null)
            Debug.LogError("文件路径有问题：" + path);
        return text?.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries) ?? [];
    }

    public IReadOnlyDictionary<int, PlayerHeroInfo> RetriveWholePlayerHeroData() => showHeroDic;

    public PlayerHeroInfo? RetrivePlayerHeroInfo(int heroIndex) => showHeroDic.GetValueOrDefault(heroIndex);

    public NPCHeroInfo? RetriveNPCHeroInfo(int heroIndex) => npcHeroDic.GetValueOrDefault(heroIndex);

    public NPCHeroInfo? RetriveNpcByModelKey(string? modelKey) =>
        npcHeroDic.Values.Where(row => row.ModelIDKey == modelKey).MinBy(row => row.HeroIndex);
}
