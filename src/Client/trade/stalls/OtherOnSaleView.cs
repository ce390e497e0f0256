/*
 * Shows the goods of another player's stall and keeps them current. Init stores the message,
 * HandleEvent patches its goods list, and closing drops it. Events other than the goods refresh go
 * to the purse.
 */
namespace Alderwake.Client.Trade;

/// <summary>Another player's stall. Its purse stays hidden until the player's money changes, as only that tells the amounts.</summary>
public sealed class OtherOnSaleView : MVCBehavior
{
    public const string Path = "Prefabs/Package/OtherOnSaleView";

    [Wired]
    Purse purse = null!;

    [Wired]
    UIMultiScroller shopMultiScroller = null!;

    [Wired]
    Text emptyNote = null!;

    CommonShopMsg? mPackageMsg;

    /// <summary>
    /// Without a message each read gives a new empty list, so a late patch alters nothing that is
    /// kept.
    /// </summary>
    List<ShopGoods> Goods => mPackageMsg?.shopGoodsList ?? [];

    public void Init(CommonShopMsg msg)
    {
        mPackageMsg = msg;
        shopMultiScroller.Bind(Goods);
        emptyNote.SetShown(Goods.Count == 0);
    }

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        // This tests the data, not the event number, and runs before the purse follows the same
        // event.
        if (data is NotifyMoneyChangeMsg)
            purse.SetShown(true);
        if (eventtype != GameEventType.GAME_REFRESH_PACKAGE_GOODS_EVENT)
            return purse.Follow(eventtype, data);
        PackageInfoTools.AnalyzePackageData2(Goods, data);
        shopMultiScroller.Refresh(Goods);
        emptyNote.SetShown(Goods.Count == 0);
        return true;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Hides the amounts again, so that the next opening waits for a new money change.
        purse.SetShown(false);
    }

    protected override void OnClosed() => mPackageMsg = null;
}
