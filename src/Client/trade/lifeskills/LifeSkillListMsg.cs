namespace Alderwake.Client.Trade;

/// <summary>The life skills whose origins can be looked up.</summary>
public sealed class LifeSkillListMsg(Fields line) : NetMsg(line, Describe.IfKey)
{
    public LifeSkillListMsg(string line)
        : this(Fields.OfLine(line)) { }

    public List<LifeSkillInfo> skillList { get; } = line.List(3, item => new LifeSkillInfo(item), most: Most.Whole);
}
