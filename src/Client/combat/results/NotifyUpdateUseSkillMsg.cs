namespace Alderwake.Client.Combat;

/// <summary>Someone uses a skill. A skill that the table does not know drops the line.</summary>
public class NotifyUpdateUseSkillMsg : NetMsg
{
    public NotifyUpdateUseSkillMsg(Fields line)
        : base(line, Describe.AsSent, SuccessRule.EqualsOne)
    {
        if (!line.Has(3))
            return;
        var use = line.Sub(3);
        attackerID = use.TextOrNull(0);
        skillID = use.TextOrNull(1);
        targetID = use[3] is "" ? null : use[3];
        if (skillID is not null)
            actionID = (ActionParamEnum)
                (
                    DataManager.Instance.RetriveSkillByID(skillID)
                    ?? throw new FormatException($"There is no skill {skillID}.")
                ).actionParam;
    }

    public string? attackerID { get; }
    public string? skillID { get; }
    public string? targetID { get; }
    public ActionParamEnum actionID { get; }
}

/// <summary>A monster attacks from afar. It lies on the line as the use of a skill does.</summary>
public sealed class NotifyFarMonsterAttackMsg(Fields line) : NotifyUpdateUseSkillMsg(line);
