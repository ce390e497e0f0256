namespace Alderwake.Client.World;

/// <summary>Everyone that the walk server knows to be near.</summary>
public sealed class TongbuFlushMsg(Fields line)
    : NetMsg(line, Describe.AsSent, SuccessRule.EqualsOne, NetMessageType.RET_QUERY_WALK_OTHER_PLAYER_INFO_ID)
{
    public List<OtherPlayerData> otherPlayerDataList { get; } =
        line.Records(3, item => new OtherPlayerData(item), most: Most.Players);
}
