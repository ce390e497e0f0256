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
            return FollowMoney(eventtype, data);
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

    /// <summary>A profile has a purse of its own, which would otherwise contradict this one.</summary>
    bool FollowMoney(GameEventType eventtype, object? data)
    {
        var shown = Owner.GetInAncestors<OtherAttriView>()?.Owner.GetInChildren<Purse>() ?? purse;
        if (data is NotifyMoneyChangeMsg)
            shown.SetShown(true);
        return shown.Follow(eventtype, data);
    }
}
