namespace Alderwake.Client.Progression;

/// <summary>The skills of the hero's class, one to a field.</summary>
public sealed class SkillShowLearnMsg(Fields line) : NetMsg(line, Describe.AsSent, SuccessRule.EqualsOne)
{
    public List<ShowSkillInfo> skillList { get; } =
        line.Each(entry => new ShowSkillInfo(entry), first: 3, most: Most.Whole).FindAll(skill => skill.skillID != "");
}
