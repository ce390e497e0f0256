/*
 * Serves both the traders' shops and the player's own stall, told apart by the message number.
 * Init hands the message to lists, which keeps it; the slot counter and the bulk actions read it
 * back from there. HandleEvent deals with slot changes itself and offers other events first to the
 * purse, then to the lists.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Trade;

/// <summary>A trader's shop or the player's own stall, with the package beside it.</summary>
public sealed class CommonShopView : MVCBehavior
{
    public const string Path = "Prefabs/Package/CommonShopView";

    [Wired]
    Text titleText = null!,
        addBtnProcess = null!;

    [Wired]
    Button addBtn = null!;

    [Wired]
    Purse purse = null!;

    [Wired]
    GoodsAndBag lists = null!;

    List<PackageGoodsInfo>? Carried => lists.mPackageMsg?.packageGoodsList;

    public void Init(CommonShopMsg msg)
    {
        var isStall = msg.MsgID == NetMessageType.RET_HANGSALE_GOOD_ID;
        titleText.Key = msg.MsgID switch
        {
            NetMessageType.RET_HANGSALE_GOOD_ID => "hangSale",
            NetMessageType.RET_VULCAN_SHOP_ID => "shopName1",
            NetMessageType.RET_GAMBKE_SHOP_ID => "shopName2",
            NetMessageType.RET_SUNDRY_SHOP_ID => "shopName3",
            _ => "shopName4",
        };
        addBtn.SetShown(isStall);
        addBtnProcess.SetShown(isStall);
        purse.Show(msg.goldNumber, msg.diamondNumber);
        lists.Show(msg);
        // Must follow lists.Show, since the counter reads the message that Show has just stored.
        CountSlots();
    }

    public void ExpendWare() => SembleNotifyProxy.Instance.RequestCommond("gsc");

    public void SellAllNotAuthor() => BulkActions.ForUnidentified(Carried, BulkActions.Sell);

    public void DqAllNotAuthor() => BulkActions.ForUnidentified(Carried, BulkActions.Discard);

    public void SellAllNotofMinejob() => BulkActions.ForOtherJobs(Carried, BulkActions.Sell);

    public void DqAllNotofMinejob() => BulkActions.ForOtherJobs(Carried, BulkActions.Discard);

    public void FenjieAllNotofMinejob() => BulkActions.ForOtherJobs(Carried, BulkActions.Decompose);

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        switch (eventtype)
        {
            case GAME_HANGSALE_PACKAGE_GOODS_EVENT:
                // Listing takes a slot and cancelling frees one: 3/10 becomes 4/10 or 2/10. Other
                // data adds 0 and only rewrites the text.
                CountSlots(
                    used: data switch
                    {
                        OnSaleGoodsMsg => 1,
                        CancelOnSaleGoodsMsg => -1,
                        _ => 0,
                    }
                );
                return true;
            case GAME_EXPENDWARE_DONE_VIEW_EVENT:
                CountSlots(owned: data is ExpendWareMsg ? ExpendWareMsg.SlotsAdded : 0);
                return true;
            default:
                // Once the purse reports an event as handled, the lists are not asked.
                return purse.Follow(eventtype, data) || lists.Patch(eventtype, data);
        }
    }

    /// <summary>
    /// The message itself holds the running counts, so each call with a nonzero argument changes
    /// them for good; call it once per event. Without a message the text becomes null.
    /// </summary>
    void CountSlots(int used = 0, int owned = 0) => addBtnProcess.Value = lists.mPackageMsg?.CountSlots(used, owned);
}
