/*
 * Keeps gold and diamonds as text, taken from fields 3 and 4, so no number is parsed here.
 */
namespace Alderwake.Client.Progression;

/// <summary>The player's new purse.</summary>
public sealed class NotifyMoneyChangeMsg(Fields line) : NetMsg(line, Describe.KeyWithArguments, SuccessRule.EqualsOne)
{
    public string goldNumber { get; } = line.Text(3);
    public string diamondNumber { get; } = line.Text(4);
}
