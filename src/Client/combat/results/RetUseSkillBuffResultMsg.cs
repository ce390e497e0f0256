/*
 * Reads cooldown and skill id from field 3; without a first value there, currentCD stays 0 and
 * skillID null.
 */
namespace Alderwake.Client.Combat;

/// <summary>The answer to the player's own skill: its cooldown, or why not.</summary>
public sealed class RetUseSkillBuffResultMsg : NetMsg
{
    public RetUseSkillBuffResultMsg(Fields line)
        : base(line, DescribeResult, SuccessRule.EqualsOne)
    {
        var cooldown = line.Sub(3);
        if (!cooldown.Has(0))
            return;
        currentCD = cooldown.Float(0);
        skillID = cooldown[1];
    }

    public float currentCD { get; }
    public string? skillID { get; }

    /// <summary>
    /// Exactly two parts are a key and its argument, both localised; any other count is localised
    /// as one text.
    /// </summary>
    static string DescribeResult(string text) =>
        text.Split(MsgConstant.SecondChar) is [var key, var argument]
            ? Describe.FormatKey(key, Describe.Localised(argument))
            : Describe.Localised(text);
}
