/*
 * Runs the auction window, which holds one of two pages at a time: the goods of everybody, or the
 * player's own. Opening it shows the purse and asks for the general list; the page appears once
 * HandleEvent receives that list. TurnTo loads or reveals the wanted page and puts the other away.
 * Later events patch the goods page and the slot count, which is based on the last list of the
 * player's own goods. Events that match no case go on to the purse.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Trade;

/// <summary>The auction house: one page for everybody's goods and one for the player's own. A page turns when its list arrives.</summary>
public sealed class AuctionCompanyView : MVCBehavior
{
    public const string Path = "Prefabs/Package/AuctionCompany";
    internal const float ChosenScale = 1.1f;

    [Wired]
    Purse purse = null!;

    [Wired]
    TabGroup tabs = null!;

    [Wired]
    Button addBtn = null!;

    [Wired]
    Text describe = null!;

    [Wired]
    SceneObject pages = null!;

    AuctionEquipListView? auctionView;
    MyAuctionView? myAucView;
    /// <summary>
    /// The last list of the player's own goods. Until one arrives, and again after closing, it is
    /// null and the slot text is set to null.
    /// </summary>
    CommonShopMsg? mPackageMsg;

    /// <summary>
    /// The order matters: ShowChooseButton turns these values into tab places.
    /// </summary>
    public enum OperateType
    {
        NONE,
        AUCTION_VIEW_TYPE,
        MYAUCTION_VIEW_TYPE,
    }

    /// <summary>The first list is asked for only now, because a quick answer would find no window.</summary>
    public void Init(AuctionViewMsg msg)
    {
        purse.Show(msg.goldNumber, msg.diamondNumber);
        ShowAuctionEquip();
    }

    public void ShowAuctionEquip() => EquipPackageProxy.Instance.RequestAuctionInfo();

    public void HangSaleAction() => EquipPackageProxy.Instance.RequestHangSaleEquip();

    public void ExpendWare() => SembleNotifyProxy.Instance.RequestCommond("pmc");

    public void ShowAuctionView(AuctionShopMsg msg)
    {
        ShowChooseButton(OperateType.AUCTION_VIEW_TYPE);
        TurnTo(ref auctionView, AuctionEquipListView.Path, ref myAucView).Init(msg);
    }

    public void ShowMyAuctionView(CommonShopMsg msg)
    {
        // Stored before CountSlots runs, because the count is taken from this message.
        mPackageMsg = msg;
        ShowChooseButton(OperateType.MYAUCTION_VIEW_TYPE);
        CountSlots();
        TurnTo(ref myAucView, MyAuctionView.Path, ref auctionView).Init(msg);
    }

    /// <summary>Follows a listing, and a purchase too, which uses none of the player's own slots.</summary>
    public void HandleRefreshShopItem(object? data)
    {
        // A listing takes one slot, and a purchase takes none. The cancel handler passes -1 to
        // give a slot back.
        CountSlots(used: data is BuyOnSaleGoodsMsg ? 0 : 1);
        auctionView?.Refresh(data);
    }

    public void HandleRefreshCancelShopItem(object? data)
    {
        CountSlots(used: -1);
        auctionView?.Refresh(data);
    }

    /// <summary>
    /// Only an ExpendWareMsg adds slots; other data just writes the count again.
    /// </summary>
    public void RefreshTotalCount(object? data) =>
        CountSlots(owned: data is ExpendWareMsg ? ExpendWareMsg.SlotsAdded : 0);

    public override void Close()
    {
        myAucView?.SetShown(false);
        base.Close();
    }

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        switch (eventtype)
        {
            // The type guard is part of the case: this event with other data falls through to the
            // purse.
            case GAME_SHOW_AUCTIONLISTVIEW_EVENT when data is AuctionShopMsg offered:
                ShowAuctionView(offered);
                return true;
            case GAME_SHOW_MYAUCTION_SHOP_VIEW when data is CommonShopMsg own:
                ShowMyAuctionView(own);
                return true;
            case GAME_REFRESH_ONAUCTIONSHOP_GOODS_EVENT:
                HandleRefreshShopItem(data);
                return true;
            case GAME_CANCEL_ONAUCTIONSHOP_GOODS_EVENT:
                HandleRefreshCancelShopItem(data);
                return true;
            case GAME_EXPENDWARE_DONE_VIEW_EVENT:
                RefreshTotalCount(data);
                return true;
            case GAME_CLOSE_ROLEATTRIVIEW_EVENT:
                Close();
                return true;
            default:
                return purse.Follow(eventtype, data);
        }
    }

    void ShowChooseButton(OperateType type)
    {
        // The first page has value 1 and tab 0, the second value 2 and tab 1. NONE would give -1,
        // so it must not be passed.
        tabs.Lock(tabs.Tabs[type - OperateType.AUCTION_VIEW_TYPE], ChosenScale);
        addBtn.SetShown(type == OperateType.MYAUCTION_VIEW_TYPE);
        describe.SetShown(type == OperateType.MYAUCTION_VIEW_TYPE);
    }

    void CountSlots(int used = 0, int owned = 0) => describe.Value = mPackageMsg?.CountSlots(used, owned);

    /// <summary>
    /// Both page fields come by reference, so that a newly loaded page is stored and a closed one
    /// is forgotten. Turning from the goods to the player's own list, for example, finds myAucView
    /// null: an open auctionView is closed and set to null, then the new page is loaded. If the
    /// wanted page is already held, the other is only hidden and nothing is loaded.
    /// </summary>
    TPage TurnTo<TPage, TOther>(ref TPage? page, string path, ref TOther? other)
        where TPage : View
        where TOther : View
    {
        if (page is null)
        {
            if (other is { IsOpen: true })
            {
                other.Close();
                // Without this the field would still point at a closed page, and the next turn
                // would reveal it instead of loading one.
                other = null;
            }
            var loaded = UIManager.Instance.LoadUI(path)!;
            UIManager.Instance.ResetUILocalPosition(loaded, pages);
            // Assigned before Init is called on the result, so the field is set by the time the
            // page is filled.
            page = loaded.Require<TPage>();
        }
        other?.SetShown(false);
        page.SetShown(true);
        return page;
    }

    /// <summary>
    /// The slot count must not carry over to the next opening.
    /// </summary>
    protected override void OnClosed() => mPackageMsg = null;
}
