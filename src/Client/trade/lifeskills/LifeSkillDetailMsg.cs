/*
 * Reads a skill's record from field 3 and the text on its origin from field 4, from a raw line or
 * ready fields. Absent texts stay null, and LifeSkillDetailView turns them into empty ones.
 */
namespace Alderwake.Client.Trade;

/// <summary>What one life skill does and where it comes from.</summary>
public sealed class LifeSkillDetailMsg : NetMsg
{
    public LifeSkillDetailMsg(string line)
        : this(Fields.OfLine(line)) { }

    public LifeSkillDetailMsg(Fields line)
        : base(line, Describe.IfKey)
    {
        var skill = line.Record(3);
        skillName = skill.TextOrNull(0);
        skillLevel = skill.TextOrNull(1);
        currentExp = skill.Float(2);
        nextExp = skill.Float(3);
        functionDesc = skill.TextOrNull(4);
        skillDescContent = line.TextOrNull(4);
    }

    public string? skillName { get; }
    public string? skillLevel { get; }
    public float currentExp { get; }
    public float nextExp { get; }
    /// <summary>
    /// Worked out from the two experience figures at each read, so it can't differ from them.
    /// </summary>
    public float Progress => SkillProgress.Of(currentExp, nextExp);
    public string? functionDesc { get; }
    public string? skillDescContent { get; }
}
