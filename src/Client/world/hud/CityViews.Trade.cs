using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

public sealed partial class CityViews
{
    readonly ViewSlot<CommonShopView> commonShpView = new(CommonShopView.Path);
    readonly ViewSlot<OtherOnSaleView> OnSaleView = new(OtherOnSaleView.Path);
    readonly ViewSlot<CanSaleEquipDetailView> canSaleequipDetailView = new(CanSaleEquipDetailView.Path);
    readonly ViewSlot<AuctionCompanyView> auctionview = new(AuctionCompanyView.Path);

    /// <summary>Shows another player's stall outside their profile.</summary>
    public void ShowOnSaleListView(CommonShopMsg msg) => OnSaleView.Show(Owner, view => view.Init(msg));

    void RouteTrade()
    {
        On<CommonShopMsg>(GAME_SHOW_COMMON_SHOP_VIEW).Reuse(commonShpView, (view, msg) => view.Init(msg));
        On<AuctionViewMsg>(GAME_SHOW_AUCTION_SHOP_VIEW).Reuse(auctionview, (view, msg) => view.Init(msg));
        On<EquipmentDetailMsg>(GAME_CANSALE_EQUIP_DETAIL_VIEW)
            .Reuse(canSaleequipDetailView, (view, msg) => view.Init(msg));
        On<PropDetailMsg>(GAME_CANSALE_PROP_GOODS_DETAIL_VIEW)
            .OpenNew<CanSalePropGoodsDetailView>(CanSalePropGoodsDetailView.Path, (view, msg) => view.Init(msg));
        On<HangSaleSecondConfirmMsg>(GAME_SHOW_HANGSALE_INPUT_VIEW_EVENT)
            .Do(msg =>
            {
                if (msg.confirmCmd is { } yes)
                    Confirm(msg.mainDesc, () => SembleNotifyProxy.Instance.RequestCommond(yes.Command));
            });
    }
}
