namespace Alderwake.Client.Trade;

/// <summary>The making skills or the gathering skills.</summary>
public sealed class LifeSkillGatherMadeMsg(Fields line) : PurseMsg(line, Describe.IfKey, line.Sub(3).AtLeast(2))
{
    public List<SkillIntroInfo> skillList { get; } = line.List(4, item => new SkillIntroInfo(item), most: Most.Whole);
}
