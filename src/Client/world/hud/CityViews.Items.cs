using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

public sealed partial class CityViews
{
    readonly ViewSlot<WareHouseView> wareView = new(WareHouseView.PrefabPath);
    readonly ViewSlot<EquipDetailView> wareequipDetailView2 = new(EquipDetailView.PrefabPath);
    readonly ViewSlot<PropGoodsDetailView> propDetailView = new(PropGoodsDetailView.PrefabPath);
    readonly ViewSlot<ShowEquipView> showEquipView = new(ShowEquipView.PrefabPath);
    readonly ViewSlot<JinglianView> jinglianView = new(JinglianView.PrefabPath);
    readonly ViewSlot<GemForgeView> gemFView = new(GemForgeView.PrefabPath);
    readonly ViewSlot<EquipGemView> gemView = new(EquipGemView.PrefabPath);

    void RouteItems()
    {
        RouteItemDetails();
        On<PackageMsg>(GAME_CANSHOW_PACKAGE_EVENT).Reuse(showEquipView, (view, msg) => view.Init(msg));
        On<CommonShopMsg>(GAME_SHOW_WAREHOUSE_SHOP_VIEW).Reuse(wareView, (view, msg) => view.Init(msg));
        On<ExpendWareMsg>(GAME_SHOW_EXPENDWARE_VIEW_EVENT)
            .OpenNew<ExpendWareView>(ExpendWareView.PrefabPath, (view, msg) => view.Init(msg));
        On<VulcanFixMsg>(GAME_VULCAN_FIX_VIEW)
            .OpenNew<VulcanFixView>(VulcanFixView.PrefabPath, (view, msg) => view.Init(msg));
        On<FuMoWeaponListMsg>(GAME_SHOW_FUMO_WEAPON_LIST_VEIW_EVENT)
            .OpenNew<ShowFuMoWeaponListView>(ShowFuMoWeaponListView.PrefabPath, (view, msg) => view.Init(msg));
        On<JinglianMsg>(GAME_SHOW_JINGLIAN_RIGHT_VIEW_VIEW_EVENT).Reuse(jinglianView, (view, msg) => view.Init(msg));
        On<ForgeGemListMsg>(GAME_SHOW_GEM_FORGE_VIEW_EVENT).Reuse(gemFView, (view, msg) => view.Init(msg));
        On<EquipGemViewMsg>(GAME_SHOW_GEM_EQUIP_VIEW_EVENT).Reuse(gemView, (view, msg) => view.Init(msg));
        On<EquipGemViewMsg>(GAME_EQUIP_GEM_SUC_REFRESH_PANEL_EVENT).Reuse(gemView, (view, msg) => view.Init(msg));
    }

    void RouteItemDetails()
    {
        RouteEquipDetail(GAME_SHOW_EQUIP_DETAIL_VIEW, EquipViewType.EquipDetailView);
        RouteEquipDetail(GAME_SHOW_ONSALWE_EQUIP_DETAIL_VIEW, EquipViewType.OnSaleEquipDetailView);
        RouteEquipDetail<PrestageGoodsDetailMsg>(
            GAME_SHOW_PRESTAGE_EQUIPMENT_DETAIL_VIEW,
            msg => msg.compareEquipMsg is not null,
            (view, msg) => view.InitPrestageGoodsDetail(EquipViewType.PrestageEquipDetailView, msg),
            (view, msg) => view.InitPrestageEquipDetailView2(EquipViewType.PrestageEquipDetailView, msg)
        );
        On<EquipmentDetailMsg>(GAME_CANFR_EQUIP_DETAIL_VIEW)
            .Reuse(wareequipDetailView2, (view, msg) => view.Init(EquipViewType.WareHouseEquipDetailView, msg));

        On<ShopGoodsDetailMsg>(GAME_SHOW_SHOP_GOODS_DETAIL_VIEW)
            .Reuse(propDetailView, (view, msg) => view.InitShopGoodsDetailView(msg));
        On<PropDetailMsg>(GAME_SHOW_PROP_GOODS_DETAIL_VIEW)
            .Reuse(propDetailView, (view, msg) => view.Init(PropViewType.PropGoodsDetailView, msg));
        On<PropDetailMsg>(GAME_SHOW_ONSALE_PROP_GOODS_DETAIL_VIEW)
            .Reuse(propDetailView, (view, msg) => view.Init(PropViewType.OnSalePropGoodsDetailView, msg));
        On<PropDetailMsg>(GAME_CANFR_GOODS_DETAIL_VIEW)
            .OpenNew<WareHousePropGoodsDetailView>(WareHousePropGoodsDetailView.PrefabPath, (view, msg) =>
                view.Init(msg)
            );
    }

    void RouteEquipDetail(GameEventType shown, EquipViewType mode) =>
        RouteEquipDetail<EquipmentDetailMsg>(
            shown,
            msg => msg.compareEquipMsg is not null,
            (view, msg) => view.Init(mode, msg),
            (view, msg) => view.Init(mode, msg)
        );

    /// <summary>Each use has its own pair of windows. The one that compares takes the place of the single one.</summary>
    void RouteEquipDetail<TMsg>(
        GameEventType shown,
        Predicate<TMsg> compares,
        Action<EquipDetailView, TMsg> fillSingle,
        Action<EquipDetailView2, TMsg> fillDouble
    )
    {
        ViewSlot<EquipDetailView> single = new(EquipDetailView.PrefabPath);
        ViewSlot<EquipDetailView2> twofold = new(EquipDetailView2.PrefabPath2);
        On<TMsg>(shown)
            .Do(msg =>
            {
                if (!compares(msg))
                {
                    single.Show(Owner, view => fillSingle(view, msg));
                    return;
                }
                twofold.Show(Owner, view => fillDouble(view, msg));
                single.Close();
            });
    }
}
