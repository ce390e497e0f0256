/*
 * Field 1 gives the success flag, field 2 the text to show and field 3 the goods' id or null.
 */
namespace Alderwake.Client.World;

/// <summary>How picking something up went.</summary>
public sealed class PickUpGoodsMsg : NetMsg
{
    public PickUpGoodsMsg(Fields line)
        : base(NetMessageType.RET_GOODS_PICKUP_ID, line.Flag(1))
    {
        RetDesc = line.Read(2, Describe.KeyWithOneArgument);
        GoodsID = line.TextOrNull(3);
    }

    public string? GoodsID { get; }
}
