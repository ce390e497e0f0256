/*
 * Answers the trade events with windows. RouteTrade enters a handler for each event in the route
 * table while CityViews is constructed; when such an event arrives, its handler shows the view in
 * its slot and gives it the message to fill itself from. ShowOnSaleListView has no route here and
 * is called directly. The hang-sale event opens a question instead of a view, and its command goes
 * out only on yes.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

public sealed partial class CityViews
{
    readonly ViewSlot<CommonShopView> commonShpView = new(CommonShopView.Path);
    readonly ViewSlot<OtherOnSaleView> OnSaleView = new(OtherOnSaleView.Path);
    readonly ViewSlot<CanSaleEquipDetailView> canSaleequipDetailView = new(CanSaleEquipDetailView.Path);
    readonly ViewSlot<AuctionCompanyView> auctionview = new(AuctionCompanyView.Path);
    readonly ViewSlot<CanSalePropGoodsDetailView> canSalePropDetailView = new(CanSalePropGoodsDetailView.Path);

    /// <summary>Shows another player's stall outside their profile.</summary>
    public void ShowOnSaleListView(CommonShopMsg msg) => OnSaleView.Show(Owner, view => view.Init(msg));

    void RouteTrade()
    {
        // Routes are entered with Add, so an event that another feature has already routed throws
        // during construction.
        On<CommonShopMsg>(GAME_SHOW_COMMON_SHOP_VIEW, ShowCommonShopView);
        On<AuctionViewMsg>(GAME_SHOW_AUCTION_SHOP_VIEW, ShowAcctionView);
        On<EquipmentDetailMsg>(GAME_CANSALE_EQUIP_DETAIL_VIEW, ShowCanSaleEquipmentDetailView);
        On<PropDetailMsg>(GAME_CANSALE_PROP_GOODS_DETAIL_VIEW, ShowCanSalePropGoodsDetailView);
        On<HangSaleSecondConfirmMsg>(GAME_SHOW_HANGSALE_INPUT_VIEW_EVENT, ShowHangSaleSecondConfirmView);
    }

    void ShowCommonShopView(CommonShopMsg msg) => commonShpView.Show(Owner, view => view.Init(msg));

    void ShowAcctionView(AuctionViewMsg msg) => auctionview.Show(Owner, view => view.Init(msg));

    void ShowCanSaleEquipmentDetailView(EquipmentDetailMsg msg) =>
        canSaleequipDetailView.Show(Owner, view => view.Init(msg));

    void ShowCanSalePropGoodsDetailView(PropDetailMsg msg) => canSalePropDetailView.Show(Owner, view => view.Init(msg));

    void ShowHangSaleSecondConfirmView(HangSaleSecondConfirmMsg msg) =>
        Confirm(msg.mainDesc, () => SembleNotifyProxy.Instance.RequestCommond(msg.confirmCmd?.Command));
}
