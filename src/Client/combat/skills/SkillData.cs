namespace Alderwake.Client.Combat;

/// <summary>One row of the skill table.</summary>
public sealed class SkillData
{
    public SkillData(string content)
    {
        var columns = Fields.Split(content, Table.Tab);
        skillID = columns.Text(0);
        skillName = columns.Text(1);
        learnLevelLimit = columns.TextOrNull(2);
        jobName = columns.TextOrNull(3);
        actionParam = columns.Int(4);
        attackRadius = columns.Float(5);
        singleAttack = columns.IsZero(6);
        smallCdTime = columns.Float(7);
        vfxID = columns.Int(8);
        isReportHurt = columns.IsOne(9);
        isBuffSkill = columns.IsOne(10);
        iconPath = columns.TextOrNull(11);
        VfxExistTime = columns.Float(12);
        skillConsumeLan = columns.Int(13);
    }

    public string skillID { get; }

    /// <summary>Name and description come from the text table of the player's language.</summary>
    public string skillName { get; set; }

    public string skillDesc { get; set; } = "";
    public string? learnLevelLimit { get; }
    public string? jobName { get; }

    /// <summary>The <see cref="ActionParamEnum"/> that its user plays.</summary>
    public int actionParam { get; }

    public float attackRadius { get; }
    public bool singleAttack { get; }

    /// <summary>Seconds for which the other keys rest after this one.</summary>
    public float smallCdTime { get; }

    public int vfxID { get; }

    /// <summary>The hit is reported at the clip's hit moment, rather than by the effect.</summary>
    public bool isReportHurt { get; }

    /// <summary>It acts on its user.</summary>
    public bool isBuffSkill { get; }

    public string? iconPath { get; }
    public float VfxExistTime { get; }

    /// <summary>The mana it costs.</summary>
    public int skillConsumeLan { get; }
}
