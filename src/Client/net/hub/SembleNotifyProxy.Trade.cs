/*
 * Handles replies about shops, player stalls, auctions, the warehouse and life skills, and keeps
 * the last lists for others to read. AddTradeCases ties the numbers to handlers in the shared
 * cases table. List replies go through ShowShop or ShowOrLookUp, which check success before
 * raising the event that shows them; replies to a deal show a tip and raise a set of refresh
 * events. The two stored lists are replaced before that check, so a reader has to look at Succeed.
 */
using static Alderwake.Client.Core.GameEventType;
using static Alderwake.Client.Net.NetMessageType;

namespace Alderwake.Client.Net;

public sealed partial class SembleNotifyProxy
{
    /// <summary>The last shop or warehouse list, even a failed one.</summary>
    public CommonShopMsg? mCommonShopMsg { get; set; }

    /// <summary>The last list of another player's stall.</summary>
    public CommonShopMsg? OnSaleListMsg { get; set; }

    void AddTradeCases()
    {
        cases.Handle<CommonShopMsg>(HandOnSaleListViewInfo, 110);
        cases.Result<IMsg>(HandleLookOnSaleEquipDetailMessage, 120);
        cases.Result<IMsg>(HandleOnSalePropDetailMessage, 121);
        cases.Result<BuyOnSaleGoodsMsg>(HandShowBuyHangSaleViewFloatTip, 122);
        cases.Result<CancelOnSaleGoodsMsg>(HandShowCancelHangSaleViewFloatTip, 123, 347);
        cases.Handle<CommonShopMsg>(HandCommonShopViewInfo, 135, 136, 232, 249, 6300);
        cases.Result<OnSaleGoodsMsg>(HandShowViewFloatTip, 137, 344);
        cases.Result<IMsg>(HandSaleSecondConfirmInfo, 138, 144);
        cases.Result<IMsg>(HandleCanSaleLookEquipDetailMessage, 139, 146);
        cases.Result<IMsg>(HandleCanSalePropDetailMessage, 140, 148);
        cases.Result<IMsg>(HandleShopGoodsDetailMessage, 235, 281);
        cases.Result<BuyGoodsMsg>(HandVulcanBuyGoodsInfo, 237, 253);
        cases.Result<IMsg>(HandlePrestageShopInfo, 255, 259);
        cases.Quietly<IMsg>(HandleLookPrestageGoldInfo, 257);
        cases.Result<IMsg>(HandleLookPrestageEquipDetailMessage, 261);
        cases.Result<IMsg>(HandleExchangeGoods, 263);
        cases.Handle<CommonShopMsg>(HandWareHouseViewInfo, 341);
        cases.Handle<IMsg>(HandAuctionViewInfo, 351);
        cases.Handle<IMsg>(HandleAuctionListView, 352);
        cases.Result<IMsg>(HandleLifeSkillFuncInfo, 3003);
        cases.Result<IMsg>(HandleLifeSkillDetailInfo, 3004, 3005, 3006);
        cases.Result<IMsg>(HandleSkillOriginListInfo, 3007);
        cases.Result<IMsg>(HandleSkillOriginDescInfo, 3008);
    }

    /// <summary>For replies whose failure names a text key.</summary>
    static void ShowOrLookUp(GameEventType shown, IMsg msg)
    {
        // Describe.Localised marks a failure text that is no key as missing, whereas ShowShop
        // leaves the rule to the default of Succeeded. A failed reply raises nothing.
        if (MessageCases.Succeeded(msg, Describe.Localised))
            shown.Raise(msg);
    }

    /// <summary>
    /// One purchase may concern the package, the auction and the stall, so all four refresh events
    /// go out with the same message before the detail view closes.
    /// </summary>
    static void HandShowBuyHangSaleViewFloatTip(BuyOnSaleGoodsMsg msg)
    {
        Congratulate(msg.mainDesc);
        RaiseEach(msg, GAME_REFRESH_CANSALEPACKAGE_GOODS_EVENT, GAME_REFRESH_PACKAGE_GOODS_EVENT);
        RaiseEach(msg, GAME_REFRESH_ONAUCTIONSHOP_GOODS_EVENT, GAME_CANCEL_ONSALESHOP_GOODS_EVENT);
        CloseDetailView();
    }

    static void HandShowCancelHangSaleViewFloatTip(CancelOnSaleGoodsMsg msg)
    {
        Congratulate(msg.mainDesc);
        GAME_REFRESH_CANSALEPACKAGE_GOODS_EVENT.Raise(msg);
        RaiseEach(msg, GAME_CANCEL_ONAUCTIONSHOP_GOODS_EVENT, GAME_CANCEL_ONSALESHOP_GOODS_EVENT);
        CloseDetailView();
        GAME_HANGSALE_PACKAGE_GOODS_EVENT.Raise(msg);
    }

    static void HandShowViewFloatTip(OnSaleGoodsMsg msg)
    {
        Congratulate(msg.mainDesc);
        // Raised without the message, unlike the same event after a purchase, so a listener must
        // cope with both forms.
        GAME_REFRESH_ONAUCTIONSHOP_GOODS_EVENT.Raise();
        GAME_REFRESH_CANSALEPACKAGE_GOODS_EVENT.Raise(msg);
        RaiseEach(msg, GAME_REFRESH_ONSALESHOP_GOODS_EVENT, GAME_HANGSALE_PACKAGE_GOODS_EVENT);
    }

    static void HandVulcanBuyGoodsInfo(BuyGoodsMsg msg)
    {
        CongratulateIfAny(msg.RetDesc);
        // Only bought equipment closes the detail view; other goods, or a null gotGoods, leave it
        // open. The package panel is refreshed in each case.
        if (msg.gotGoods is { isEquipment: true })
            CloseDetailView();
        GAME_REFRESH_PACKAGE_PANLE_EVENT.Raise(msg);
    }

    static void HandlePrestageShopInfo(IMsg msg)
    {
        GAME_SHOW_PRESTAGE_SHOP_VIEW.Raise(msg);
        // Numbers 255 and 259 both land here and both raise the shop event; the tip is kept for
        // this one reply.
        if (msg.MsgID == RET_EXCHANGE_PRESTAGE_ID)
            Congratulate(msg.RetDesc);
    }

    static void HandleLifeSkillDetailInfo(IMsg msg)
    {
        GAME_SHOW_FORGE_SKILL_DETAIL_EVENT.Raise(msg);
        // The test runs the other way from HandlePrestageShopInfo: the detail reply is the silent
        // one, and a further number given to this handler would show a tip by default.
        if (msg.MsgID != RET_LIFE_SKILL_DETAIL_ID)
            Congratulate(msg.RetDesc);
    }

    static void HandleExchangeGoods(IMsg msg)
    {
        GAME_REFRESH_PACKAGE_PANLE_EVENT.Raise(msg);
        CloseDetailView();
        Congratulate(msg.RetDesc);
    }

    void ShowShop(GameEventType shown, CommonShopMsg msg)
    {
        // Stored before the check, so a failure replaces the last good list. Shops and the
        // warehouse share this one slot: a warehouse reply overwrites the shop's list.
        mCommonShopMsg = msg;
        if (MessageCases.Succeeded(msg))
            shown.Raise(msg);
    }

    /// <summary>
    /// The assignment is evaluated as an argument, so OnSaleListMsg is set before ShowOrLookUp
    /// tests the result and holds failed replies too.
    /// </summary>
    void HandOnSaleListViewInfo(CommonShopMsg msg) => ShowOrLookUp(GAME_SHOW_ONSALELIST_SHOP_VIEW, OnSaleListMsg = msg);

    static void HandleLookOnSaleEquipDetailMessage(IMsg msg) => GAME_SHOW_ONSALWE_EQUIP_DETAIL_VIEW.Raise(msg);

    static void HandleOnSalePropDetailMessage(IMsg msg) => GAME_SHOW_ONSALE_PROP_GOODS_DETAIL_VIEW.Raise(msg);

    /// <summary>
    /// Five numbers share this handler; RET_AUCTIONSALE_GOOD_ID alone goes to the player's own
    /// auction view, the rest to the common shop.
    /// </summary>
    void HandCommonShopViewInfo(CommonShopMsg msg) =>
        ShowShop(
            msg.MsgID == RET_AUCTIONSALE_GOOD_ID ? GAME_SHOW_MYAUCTION_SHOP_VIEW : GAME_SHOW_COMMON_SHOP_VIEW,
            msg
        );

    static void HandSaleSecondConfirmInfo(IMsg msg) => GAME_SHOW_HANGSALE_INPUT_VIEW_EVENT.Raise(msg);

    static void HandleCanSaleLookEquipDetailMessage(IMsg msg) => GAME_CANSALE_EQUIP_DETAIL_VIEW.Raise(msg);

    static void HandleCanSalePropDetailMessage(IMsg msg) => GAME_CANSALE_PROP_GOODS_DETAIL_VIEW.Raise(msg);

    static void HandleShopGoodsDetailMessage(IMsg msg) => GAME_SHOW_SHOP_GOODS_DETAIL_VIEW.Raise(msg);

    static void HandleLookPrestageGoldInfo(IMsg msg) => GAME_SHOW_GAMBLE_GOLD_INFO.Raise(msg);

    static void HandleLookPrestageEquipDetailMessage(IMsg msg) => GAME_SHOW_PRESTAGE_EQUIPMENT_DETAIL_VIEW.Raise(msg);

    void HandWareHouseViewInfo(CommonShopMsg msg) => ShowShop(GAME_SHOW_WAREHOUSE_SHOP_VIEW, msg);

    // The window asks for its first list itself, once it is up: a quick answer would find no window.
    static void HandAuctionViewInfo(IMsg msg) => ShowOrLookUp(GAME_SHOW_AUCTION_SHOP_VIEW, msg);

    static void HandleAuctionListView(IMsg msg) => ShowOrLookUp(GAME_SHOW_AUCTIONLISTVIEW_EVENT, msg);

    static void HandleLifeSkillFuncInfo(IMsg msg) => GAME_SHOW_FORGE_SKILL_VIEW_EVENT.Raise(msg);

    static void HandleSkillOriginListInfo(IMsg msg) => GAME_SHOW_LIFE_ORIN_SKILL_LIST_EVENT.Raise(msg);

    static void HandleSkillOriginDescInfo(IMsg msg) => GAME_SHOW_ONE_LIFE_SKILL_ORIGIN_VENT.Raise(msg);
}
