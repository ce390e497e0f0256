/*
 * Turns the records at index 3 of the line into SGoodsInfo objects, with Most.GoodsOnGround as
 * their limit.
 */
namespace Alderwake.Client.World;

/// <summary>Goods that lie in the room.</summary>
public sealed class SceneGoodsMsg(Fields line)
    : NetMsg(line, Describe.AsSent, usualID: NetMessageType.REQ_QUERY_SCENE_GOODS_ID)
{
    public List<SGoodsInfo> sGoodsInfos { get; } =
        line.Records(3, item => new SGoodsInfo(item), most: Most.GoodsOnGround);
}
