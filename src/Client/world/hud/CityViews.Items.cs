/*
 * Opens the windows for the package, the warehouse and work on gear, such as repair, gems and
 * enchanted weapons. RouteItems ties the events to handlers, and each handler shows one slot under
 * Owner and lets the view's Init read the message. The slots are independent: opening one window
 * closes none of the others here.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

public sealed partial class CityViews
{
    readonly ViewSlot<WareHouseView> wareView = new(WareHouseView.PrefabPath);
    readonly ViewSlot<ShowEquipView> showEquipView = new(ShowEquipView.PrefabPath);
    readonly ViewSlot<JinglianView> jinglianView = new(JinglianView.PrefabPath);
    readonly ViewSlot<GemForgeView> gemFView = new(GemForgeView.PrefabPath);
    readonly ViewSlot<EquipGemView> gemView = new(EquipGemView.PrefabPath);
    readonly ViewSlot<ExpendWareView> expendWareView = new(ExpendWareView.PrefabPath);
    readonly ViewSlot<VulcanFixView> vulcanFixView = new(VulcanFixView.PrefabPath);
    readonly ViewSlot<ShowFuMoWeaponListView> fuMoWeaponListView = new(ShowFuMoWeaponListView.PrefabPath);

    void RouteItems()
    {
        // The package event opens the equipment view, not the warehouse; that one has its own
        // event and takes a CommonShopMsg.
        On<PackageMsg>(GAME_CANSHOW_PACKAGE_EVENT, ShowMyEquipView);
        On<CommonShopMsg>(GAME_SHOW_WAREHOUSE_SHOP_VIEW, ShowWareHouseView);
        On<ExpendWareMsg>(GAME_SHOW_EXPENDWARE_VIEW_EVENT, ShowExpendWareView);
        On<VulcanFixMsg>(GAME_VULCAN_FIX_VIEW, ShowVulcanFixView);
        On<FuMoWeaponListMsg>(GAME_SHOW_FUMO_WEAPON_LIST_VEIW_EVENT, ShowFumoWeaponList);
        On<JinglianMsg>(GAME_SHOW_JINGLIAN_RIGHT_VIEW_VIEW_EVENT, ShowJinglianView);
        On<ForgeGemListMsg>(GAME_SHOW_GEM_FORGE_VIEW_EVENT, ShowGemForgeView);
        On<EquipGemViewMsg>(GAME_SHOW_GEM_EQUIP_VIEW_EVENT, ShowEquipGemView);
        // Shares its handler with the event above, so after a gem is fitted the panel is filled
        // again through Init. If the panel has been closed meanwhile, this event opens it.
        On<EquipGemViewMsg>(GAME_EQUIP_GEM_SUC_REFRESH_PANEL_EVENT, ShowEquipGemView);
    }

    void ShowMyEquipView(PackageMsg msg) => showEquipView.Show(Owner, view => view.Init(msg));

    void ShowWareHouseView(CommonShopMsg msg) => wareView.Show(Owner, view => view.Init(msg));

    void ShowExpendWareView(ExpendWareMsg msg) => expendWareView.Show(Owner, view => view.Init(msg));

    void ShowVulcanFixView(VulcanFixMsg msg) => vulcanFixView.Show(Owner, view => view.Init(msg));

    void ShowFumoWeaponList(FuMoWeaponListMsg msg) => fuMoWeaponListView.Show(Owner, view => view.Init(msg));

    void ShowJinglianView(JinglianMsg msg) => jinglianView.Show(Owner, view => view.Init(msg));

    void ShowGemForgeView(ForgeGemListMsg msg) => gemFView.Show(Owner, view => view.Init(msg));

    void ShowEquipGemView(EquipGemViewMsg msg) => gemView.Show(Owner, view => view.Init(msg));
}
