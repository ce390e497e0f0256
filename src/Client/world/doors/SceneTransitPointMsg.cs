namespace Alderwake.Client.World;

/// <summary>The room's transit point, if it has one.</summary>
public sealed class SceneTransitPointMsg(Fields line)
    : NetMsg(line, Describe.AsSent, usualID: NetMessageType.RET_QUERY_SCENE_HOT_POINTS_ID)
{
    public List<TransitPointInfo> hotPointInfos { get; } =
        line.Has(3) ? [line.Read(3, point => new TransitPointInfo(point))!] : [];
}

/// <summary>A transit point, with what to send on walking in.</summary>
public sealed class TransitPointInfo
{
    public TransitPointInfo(string content)
    {
        var fields = Fields.Split(content, MsgConstant.SecondChar);
        effectID = fields.TextOrNull(0);
        doorCmd = fields.Command(1);
    }

    public string doorName { get; } = "hotPointTitle";
    public string? effectID { get; }
    public CommandInfo? doorCmd { get; }
}
