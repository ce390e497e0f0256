using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Net;

public sealed partial class SembleNotifyProxy
{
    /// <summary>The last shop or warehouse list, even a failed one.</summary>
    public CommonShopMsg? mCommonShopMsg { get; set; }

    /// <summary>The last list of another player's stall.</summary>
    public CommonShopMsg? OnSaleListMsg { get; set; }

    void AddTradeCases()
    {
        cases.Handle<CommonShopMsg>(msg => ShowOrLookUp(GAME_SHOW_ONSALELIST_SHOP_VIEW, OnSaleListMsg = msg), 110);
        cases.Show(GAME_SHOW_ONSALWE_EQUIP_DETAIL_VIEW, 120);
        cases.Show(GAME_SHOW_ONSALE_PROP_GOODS_DETAIL_VIEW, 121);
        cases.Result<BuyOnSaleGoodsMsg>(HandShowBuyHangSaleViewFloatTip, 122);
        cases.Result<CancelOnSaleGoodsMsg>(HandShowCancelHangSaleViewFloatTip, 123, 347);
        cases.Handle<CommonShopMsg>(msg => ShowShop(GAME_SHOW_COMMON_SHOP_VIEW, msg), 135, 232, 249, 6300);
        cases.Handle<CommonShopMsg>(msg => ShowShop(GAME_SHOW_MYAUCTION_SHOP_VIEW, msg), 136);
        cases.Result<OnSaleGoodsMsg>(HandShowViewFloatTip, 137, 344);
        cases.Show(GAME_SHOW_HANGSALE_INPUT_VIEW_EVENT, 138, 144);
        cases.Show(GAME_CANSALE_EQUIP_DETAIL_VIEW, 139, 146);
        cases.Show(GAME_CANSALE_PROP_GOODS_DETAIL_VIEW, 140, 148);
        cases.Show(GAME_SHOW_SHOP_GOODS_DETAIL_VIEW, 235, 281);
        cases.Result<BuyGoodsMsg>(HandVulcanBuyGoodsInfo, 237, 253);
        cases.Show(GAME_SHOW_PRESTAGE_SHOP_VIEW, 255);
        cases.ShowQuietly(GAME_SHOW_GAMBLE_GOLD_INFO, 257);
        cases.Result<IMsg>(msg => RaiseAndCongratulate(GAME_SHOW_PRESTAGE_SHOP_VIEW, msg), 259);
        cases.Show(GAME_SHOW_PRESTAGE_EQUIPMENT_DETAIL_VIEW, 261);
        cases.Result<IMsg>(HandleExchangeGoods, 263);
        cases.Handle<CommonShopMsg>(msg => ShowShop(GAME_SHOW_WAREHOUSE_SHOP_VIEW, msg), 341);
        cases.Handle<IMsg>(msg => ShowOrLookUp(GAME_SHOW_AUCTION_SHOP_VIEW, msg), 351);
        cases.Handle<IMsg>(msg => ShowOrLookUp(GAME_SHOW_AUCTIONLISTVIEW_EVENT, msg), 352);
        cases.Show(GAME_SHOW_FORGE_SKILL_VIEW_EVENT, 3003);
        cases.Show(GAME_SHOW_FORGE_SKILL_DETAIL_EVENT, 3004);
        cases.Result<IMsg>(msg => RaiseAndCongratulate(GAME_SHOW_FORGE_SKILL_DETAIL_EVENT, msg), 3005, 3006);
        cases.Show(GAME_SHOW_LIFE_ORIN_SKILL_LIST_EVENT, 3007);
        cases.Show(GAME_SHOW_ONE_LIFE_SKILL_ORIGIN_VENT, 3008);
    }

    /// <summary>For replies whose failure names a text key.</summary>
    static void ShowOrLookUp(GameEventType shown, IMsg msg)
    {
        if (MessageCases.Succeeded(msg, Describe.Localised))
            shown.Raise(msg);
    }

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
        GAME_REFRESH_ONAUCTIONSHOP_GOODS_EVENT.Raise();
        GAME_REFRESH_CANSALEPACKAGE_GOODS_EVENT.Raise(msg);
        RaiseEach(msg, GAME_REFRESH_ONSALESHOP_GOODS_EVENT, GAME_HANGSALE_PACKAGE_GOODS_EVENT);
    }

    static void HandVulcanBuyGoodsInfo(BuyGoodsMsg msg)
    {
        CongratulateIfAny(msg.RetDesc);
        if (msg.gotGoods is { isEquipment: true })
            CloseDetailView();
        GAME_REFRESH_PACKAGE_PANLE_EVENT.Raise(msg);
    }

    static void HandleExchangeGoods(IMsg msg)
    {
        GAME_REFRESH_PACKAGE_PANLE_EVENT.Raise(msg);
        CloseDetailView();
        Congratulate(msg.RetDesc);
    }

    void ShowShop(GameEventType shown, CommonShopMsg msg)
    {
        mCommonShopMsg = msg;
        if (MessageCases.Succeeded(msg))
            shown.Raise(msg);
    }
}
