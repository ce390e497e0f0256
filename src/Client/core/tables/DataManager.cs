/*
 * Reads the table files into row objects and answers lookups from memory. Lines come from
 * LoadText, which picks the edition of the current language, or from LoadSkillDataText, which
 * takes the name as it is; Table.Rows then parses them and Table.By keys them. The constructor
 * reads everything but the tasks, whose lookups answer null until InitMainTaskData or
 * InitAssistTaskData has run. Callers reach the tables through Instance, which the run holds.
 */
namespace Alderwake.Client.Core;

/// <summary>The game's fixed tables, all read at the first use. A lookup that finds no row answers null.</summary>
public sealed class DataManager
{
    /// <summary>
    /// The place in the list is the hero index that RetriveNormalSkillData takes, so the order
    /// matters: 1 gives "mofashi1", and an index outside 0 to 6 gives null.
    /// </summary>
    static readonly string[] NormalAttacks =
    [
        "shengdianzhanshi1",
        "mofashi1",
        "shoumolieren1",
        "jujianzhanshi1",
        "kuangbaozhanshi",
        "beefire",
        "shengguangjisi",
    ];

    readonly Dictionary<int, PlayerHeroInfo> showHeroDic;
    readonly Dictionary<int, NPCHeroInfo> npcHeroDic;
    readonly Dictionary<string, PrestageGoldData> goldInfoDic;
    readonly Dictionary<string, PrestageTypeData> preTypDic;
    /// <summary>
    /// A list, since gems are sought both by colour with grade and by id; in either case the first
    /// match in table order wins.
    /// </summary>
    readonly List<EquipGemData> gems;
    readonly Dictionary<string, SuitData> suitDic;
    /// <summary>
    /// The task tables are not readonly because each Init call replaces the whole dictionary.
    /// </summary>
    Dictionary<string, TaskData> mainTaskDic = [];
    Dictionary<string, TaskData> assistTaskDic = [];
    readonly Dictionary<string, SkillData> skillData;
    readonly Dictionary<int, VFXData> vfxdic;
    readonly Dictionary<string, SMapData> MapDvalueDic;

    public DataManager()
    {
        // The number is how many lines Rows skips as header, and it has to fit the table. Empty
        // lines are already gone by then, so 3 makes the fourth line that is not empty the first
        // row. Too small a number would hand header text to the row's constructor.
        showHeroDic = LoadText("PlayerHeroData").Rows(3, line => new PlayerHeroInfo(line)).By(row => row.HeroIndex);
        npcHeroDic = LoadSkillDataText("NPCHeroData_cn")
            .Rows(3, line => new NPCHeroInfo(line))
            .By(row => row.HeroIndex);
        goldInfoDic = LoadText("prestagegolddata").Rows(1, line => new PrestageGoldData(line)).By(row => row.ID);
        preTypDic = LoadText("prestagetypedata").Rows(1, line => new PrestageTypeData(line)).By(row => row.StageID);
        gems = LoadText("equipGem").Rows(2, line => new EquipGemData(line));
        suitDic = LoadText("suitdata").Rows(2, line => new SuitData(line)).By(row => row.suitKey);
        skillData = LoadSkills();
        vfxdic = LoadSkillDataText("vfxdata_cn").Rows(1, line => new VFXData(line)).By(row => row.VFXID);
        currentVersion = ReadFileUtil.ReadResourcesContent("version") ?? "";
        LoadText("randomName").Rows(1, line => new randomName(line));
        MapDvalueDic = LoadSkillDataText("mapDvalue_cn").Rows(1, line => new SMapData(line)).By(row => row.Scenename);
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
        // A missing table is only logged and yields no lines, so its dictionary ends up empty and
        // its lookups answer null, while the other tables still load.
        if (text is null)
            Debug.LogError("文件路径有问题：" + path);
        // Splitting at both characters copes with either line ending: "a\r\nb" gives "a", "" and
        // "b", and the empty piece is dropped.
        return text?.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries) ?? [];
    }

    public IReadOnlyDictionary<int, PlayerHeroInfo> RetriveWholePlayerHeroData() => showHeroDic;

    public PlayerHeroInfo? RetrivePlayerHeroInfo(int heroIndex) => showHeroDic.GetValueOrDefault(heroIndex);

    public NPCHeroInfo? RetriveNPCHeroInfo(int heroIndex) => npcHeroDic.GetValueOrDefault(heroIndex);

    /// <summary>
    /// Several rows may share a model key, and the one with the lowest HeroIndex is chosen whatever
    /// the table's order. With no match MinBy answers null, as the rows are objects.
    /// </summary>
    public NPCHeroInfo? RetriveNpcByModelKey(string? modelKey) =>
        npcHeroDic.Values.Where(row => row.ModelIDKey == modelKey).MinBy(row => row.HeroIndex);

    /// <summary>
    /// A dictionary throws on a null key, so null is looked up as "". By leaves out rows with an
    /// empty key, so that finds nothing and the answer is null. The other lookups that replace null
    /// by "" rely on the same.
    /// </summary>
    public PrestageGoldData? RetrivePrestageGoldData(string? id) => goldInfoDic.GetValueOrDefault(id ?? "");

    public PrestageTypeData? RetrivePrestageTypeData(string? id) => preTypDic.GetValueOrDefault(id ?? "");

    public EquipGemData? RetriveGemData(EquipGemData.GemColorType colour, int grade)
    {
        // Asked for every hole of every piece of equipment that a line brings, so without a closure.
        foreach (var row in gems)
            if (row.colorType == colour && row.grade == grade)
                return row;
        return null;
    }

    public EquipGemData? RetriveGemData(string? gemID) => gems.Find(row => row.gemID == gemID);

    public SuitData? RetriveSuitData(string? suitKey) => suitDic.GetValueOrDefault(suitKey ?? "");

    public TaskData? RetriveMainTaskData(string? taskID) => mainTaskDic.GetValueOrDefault(taskID ?? "");

    public TaskData? RetriveAssistTaskData(string? taskID) => assistTaskDic.GetValueOrDefault(taskID ?? "");

    /// <summary>Not read at the start with the others: servers word their tasks themselves.</summary>
    public void InitMainTaskData() => mainTaskDic = LoadTasks();

    /// <inheritdoc cref="InitMainTaskData"/>
    public void InitAssistTaskData() => assistTaskDic = LoadTasks();

    public SkillData? RetriveSkillByID(string? id) => id is null ? null : skillData.GetValueOrDefault(id);

    public SkillData? RetriveNormalSkillData(int heroIndex) =>
        RetriveSkillByID(NormalAttacks.ElementAtOrDefault(heroIndex));

    public VFXData? RetriveVFXByID(int id) => vfxdic.GetValueOrDefault(id);

    /// <summary>A scene without a map of its own gets the village's.</summary>
    public SMapData? RetriveMapDataBySceneName(string? sceneName) =>
        MapDvalueDic.GetValueOrDefault(sceneName ?? "") ?? MapDvalueDic.GetValueOrDefault("w1");

    static Dictionary<string, TaskData> LoadTasks() =>
        LoadText("maintask").Rows(1, line => new TaskData(line)).By(row => row.TaskID);

    /// <summary>
    /// Joins two tables by skill id: the skills come from a single edition, their names and
    /// descriptions from the edition of the current language.
    /// </summary>
    static Dictionary<string, SkillData> LoadSkills()
    {
        var texts = LoadText("skillDesc").Rows(1, line => new SkillDataDesc(line)).By(row => row.skillID);
        var skills = LoadSkillDataText("SkillData_cn").Rows(1, line => new SkillData(line)).By(row => row.skillID);
        foreach (var (id, skill) in skills)
        {
            // A skill without a text row keeps its place and gets empty texts, not null; a text
            // row without a skill is ignored.
            var text = texts.GetValueOrDefault(id);
            (skill.skillName, skill.skillDesc) = (text?.skillName ?? "", text?.skillDesc ?? "");
        }
        return skills;
    }
}
