/*
 * Reads the drinker's id from field 3 and gives DRINK as the action, whatever the line holds.
 */
namespace Alderwake.Client.Combat;

/// <summary>Someone drinks a potion.</summary>
public sealed class NotifyUpdateUseBuffMsg(Fields line) : NetMsg(line, Describe.AsSent, SuccessRule.EqualsOne)
{
    public string? attackerID { get; } = line.TextOrNull(3);
    public ActionParamEnum actionID => ActionParamEnum.DRINK;
}
