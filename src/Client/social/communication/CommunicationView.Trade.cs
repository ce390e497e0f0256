/*
 * Routes the city shop's event to its page, marking the tab at index 2, the place of
 * RMBSHOP_VIEW_TYPE in Tabbed.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Social;

public sealed partial class CommunicationView
{
    readonly ViewSlot<RmbShopCityView> rmbShopView = new(RmbShopCityView.Path);

    partial void RouteTradePages()
    {
        On<ShopCityMsg>(GAME_SHOW_RMB_SHOP_CITY_VIEW_EVENT, ShowRmbShopCityView);
    }

    void ShowRmbShopCityView(ShopCityMsg msg) =>
        ShowPage(SelectType.RMBSHOP_VIEW_TYPE, rmbShopView, page => page.Init(msg));
}
