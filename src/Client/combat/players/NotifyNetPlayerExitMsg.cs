/*
 * Takes from field 3 who has left, or null if there is no text.
 */
namespace Alderwake.Client.Combat;

/// <summary>Another player has left.</summary>
public sealed class NotifyNetPlayerExitMsg(Fields line)
    : NetMsg(line, Describe.AsSent, SuccessRule.EqualsOne, NetMessageType.RET_NOTIFY_OTHER_EXIT_ID)
{
    public string? exitAccount { get; } = line.TextOrNull(3);
}
