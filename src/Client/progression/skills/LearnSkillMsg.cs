/*
 * Adds the skill's id to the result, and reads the description as a key within a key only if field
 * 1 is one and field 2 has enough parts.
 */
namespace Alderwake.Client.Progression;

/// <summary>The result of learning a skill.</summary>
public sealed class LearnSkillMsg(Fields line)
    : NetMsg(
        line,
        line.IsOne(1) && line.Sub(2).Reaches(1) ? Describe.KeyWithKey : Describe.Localised,
        SuccessRule.EqualsOne
    )
{
    public string? skillID { get; } = line.TextOrNull(3);
}
