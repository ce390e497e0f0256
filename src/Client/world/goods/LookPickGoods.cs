namespace Alderwake.Client.World;

/// <summary>A list of goods to pick up, one button each.</summary>
public sealed class LookPickGoods : MVCBehavior
{
    public void GoodsInit(NpcStateInfo state)
    {
        if (state.headFuncType == NpcHeadFunc.NONE_STATE_TYPE)
            return;
        var item = Assets.Instantiate("Prefabs/Common/HeadView/LookPickGoodsItem");
        item?.SetParent(Owner);
        item?.Require<LookPickGoodsItem>().CreatStateBtn(state);
    }
}
