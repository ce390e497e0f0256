namespace Alderwake.Client.Combat;

/// <summary>The other players of the room, as the business server lists them.</summary>
public sealed class OtherPlayerMsg(Fields line)
    : NetMsg(line, Describe.AsSent, usualID: NetMessageType.RET_QUERY_SCENE_OTHER_PLAYERS_ID)
{
    public List<OtherPInfo>? OtherPlayerList { get; } =
        line.ListOrNull(3, item => new OtherPInfo(item), most: Most.Players);
}

/// <summary>One entry of <see cref="OtherPlayerMsg"/>.</summary>
public sealed class OtherPInfo
{
    public OtherPInfo(string item)
    {
        var fields = Fields.Split(item, MsgConstant.ThirdChar);
        PlayerName = fields.TextOrNull(0);
        ModelID = fields.Int(1);
        Level = fields.Int(2);
        TriggerCommond = fields.Command(3);
    }

    public string? PlayerName { get; }
    public int ModelID { get; }
    public int Level { get; }
    public CommandInfo? TriggerCommond { get; }
}
