/*
 * Turns the records from field 3 onwards into players, each cut up by the OtherPlayerData
 * constructor.
 */
namespace Alderwake.Client.Combat;

/// <summary>Other players have appeared or moved.</summary>
public sealed class NotifyNetPlayerMsg(Fields line)
    : NetMsg(line, Describe.AsSent, SuccessRule.EqualsOne, NetMessageType.RET_NOTIFY_OTHER_INFO_ID)
{
    public List<OtherPlayerData> otherPlayerDataList { get; } = line.Records(3, item => new OtherPlayerData(item));
}
