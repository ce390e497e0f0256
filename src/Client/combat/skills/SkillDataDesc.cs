/*
 * Splits one row of a language's text table at Table.Tab into the skill's id, its name and its
 * description, in that order.
 */
namespace Alderwake.Client.Combat;

/// <summary>A skill's name and description in one language.</summary>
public sealed class SkillDataDesc
{
    public SkillDataDesc(string content)
    {
        var columns = Fields.Split(content, Table.Tab);
        skillID = columns.Text(0);
        skillName = columns.Text(1);
        skillDesc = columns.Text(2);
    }

    public string skillID { get; }
    public string skillName { get; }
    public string skillDesc { get; }
}
