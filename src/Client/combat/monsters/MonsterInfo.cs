namespace Alderwake.Client.Combat;

/// <summary>One monster as the server announces it.</summary>
public sealed class MonsterInfo
{
    public enum MonsterGradeType
    {
        NORMAL_GRADE_TYPE = 1,
        ELITE_GRADE_TYPE = 2,
        YINYING_GRADE_TYPE = 3,
        BOSS_GRADE_TYPE = 4,
        SPECIAL_MONSTER_TYPE = 99,
    }

    public MonsterInfo(string item)
        : this(Fields.Split(item, MsgConstant.ThirdChar)) { }

    /// <param name="fields">The item, cut at '~'.</param>
    public MonsterInfo(Fields fields)
    {
        MonsterID = fields.TextOrNull(0);
        MonsterName = fields.Read(1, DescribeName);
        ModelIDKey = fields.TextOrNull(2);
        monsterGradeType = fields.Int(3);
        MStateType = fields.Enum<NpcHeadFunc>(4);
        LV = fields.TextOrNull(5);
        MonPos = fields.VectorIfLongEnough(6);
        MonsterCommond = fields.TextOrNull(7);
        followId = fields.TextOrNull(8);
        type = fields.Enum<MonsterType>(9);
    }

    public string? MonsterID { get; }
    public string? MonsterName { get; }
    public string? ModelIDKey { get; }
    public int monsterGradeType { get; }
    public MonsterGradeType MGradeType => (MonsterGradeType)monsterGradeType;
    public NpcHeadFunc MStateType { get; }
    public string? LV { get; }
    public Vector3 MonPos { get; }

    /// <summary>What to send when the player walks into it. Most monsters have nothing.</summary>
    public string? MonsterCommond { get; }

    /// <summary>The player it belongs to; none for a wild one.</summary>
    public string? followId { get; }

    public MonsterType type { get; }

    static string? DescribeName(string name) =>
        name.Split(MsgConstant.SecondChar) switch
        {
            [_] => Describe.IfKey(name),
            [var key, var argument] => Describe.IsKey(key) ? Describe.FormatKey(key, argument) : name,
            _ => null,
        };
}
