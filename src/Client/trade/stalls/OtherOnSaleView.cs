namespace Alderwake.Client.Trade;

/// <summary>Another player's stall.</summary>
public sealed class OtherOnSaleView : MVCBehavior
{
    public const string Path = "Prefabs/Package/OtherOnSaleView";

    [Wired]
    Purse purse = null!;

    [Wired]
    UIMultiScroller shopMultiScroller = null!;

    [Wired]
    Text emptyNote = null!;

    List<ShopGoods> goods = [];

    public void Init(CommonShopMsg msg)
    {
        shopMultiScroller.Bind(goods = msg.shopGoodsList);
        emptyNote.SetShown(goods.Count == 0);
    }

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        if (eventtype != GameEventType.GAME_REFRESH_PACKAGE_GOODS_EVENT)
        {
            if (data is NotifyMoneyChangeMsg)
                purse.SetShown(true);
            return purse.Follow(eventtype, data);
        }
        PackageInfoTools.AnalyzePackageData2(goods, data);
        shopMultiScroller.Refresh(goods);
        emptyNote.SetShown(goods.Count == 0);
        return true;
    }

    /// <summary>The amounts are known only once they change.</summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        purse.SetShown(false);
    }
}
