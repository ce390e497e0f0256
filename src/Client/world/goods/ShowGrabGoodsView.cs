namespace Alderwake.Client.World;

/// <summary>Lists what came out of a chest. The chest goes when the list is closed.</summary>
public sealed class ShowGrabGoodsView : View
{
    [Wired]
    UIMultiScroller multiScroller = null!;

    GoodsOpenBoxMsg? boxMsg;

    public void Init(GoodsOpenBoxMsg msg)
    {
        boxMsg = msg;
        multiScroller.BindToFit(msg.goodsList, mostRows: 6);
    }

    public override void Close()
    {
        GameEventType.GAME_CITY_REMOVE_GOODS_EVENT.Raise(boxMsg?.sGoodsID);
        GameEventType.GAME_TOP_NPC_STATE_HIDDEN_EVENT.Raise(boxMsg?.sGoodsID);
        base.Close();
    }

    protected override void OnClosed() => boxMsg = null;
}

/// <summary>One line of <see cref="ShowGrabGoodsView"/>.</summary>
public sealed class ShowGoodsCell : ListCell<GrabGoods>
{
    [Wired]
    Text nameText = null!;

    protected override void Show(GrabGoods goods) => nameText.Value = goods.GoodsName;
}
