namespace Alderwake.Client.World;

/// <summary>A piece of goods leaves the scene.</summary>
public sealed class NotifyGoodsMsg(Fields line)
    : NetMsg(line, Describe.IfKey, SuccessRule.EqualsOne, NetMessageType.RET_NOTIFY_SCENE_GOODS_ID)
{
    public string? GoodsID { get; } = line.TextOrNull(3);

    /// <summary>1 for a chest, which shuts before it goes.</summary>
    public int typeThis { get; } = line.Int(4);
}
