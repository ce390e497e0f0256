/*
 * Opens the detail windows for gear, props and shop goods. RouteItemDetails sends each event to a
 * handler that picks a slot and a view type, and the type tells a shared view class which use it
 * serves. Gear messages may carry the worn piece in compareEquipMsg: null leads to the single
 * window, anything else to the comparing one.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

// The windows that describe one piece of goods. For gear, each use has a single window and one that compares.
public sealed partial class CityViews
{
    readonly ViewSlot<EquipDetailView> equipDetailView = new(EquipDetailView.PrefabPath);
    readonly ViewSlot<EquipDetailView2> equipDetailView2 = new(EquipDetailView2.PrefabPath2);
    /// <summary>
    /// These slots load the same prefabs as the two above, but are separate, so showing goods on
    /// sale does not take over the window of the ordinary details.
    /// </summary>
    readonly ViewSlot<EquipDetailView> onSaleEquipView = new(EquipDetailView.PrefabPath);
    readonly ViewSlot<EquipDetailView2> onSaleEquipView2 = new(EquipDetailView2.PrefabPath2);
    readonly ViewSlot<EquipDetailView> preEquipDetailView = new(EquipDetailView.PrefabPath);
    readonly ViewSlot<EquipDetailView2> preEquipDetailView2 = new(EquipDetailView2.PrefabPath2);
    readonly ViewSlot<EquipDetailView> wareequipDetailView2 = new(EquipDetailView.PrefabPath);
    /// <summary>
    /// Shared by shop goods, owned props and props on sale, so a later request for any of the three
    /// reuses this slot; the callback must therefore set the view up for its own use.
    /// </summary>
    readonly ViewSlot<PropGoodsDetailView> propDetailView = new(PropGoodsDetailView.PrefabPath);
    readonly ViewSlot<WareHousePropGoodsDetailView> warePropDetailView = new(WareHousePropGoodsDetailView.PrefabPath);

    void RouteItemDetails()
    {
        On<EquipmentDetailMsg>(GAME_SHOW_EQUIP_DETAIL_VIEW, ShowEquipmentDetailView);
        On<EquipmentDetailMsg>(GAME_SHOW_ONSALWE_EQUIP_DETAIL_VIEW, ShowOnSaleEquipmentDetailView);
        On<PrestageGoodsDetailMsg>(GAME_SHOW_PRESTAGE_EQUIPMENT_DETAIL_VIEW, ShowPrestageEquipmentDetailView);
        On<EquipmentDetailMsg>(GAME_CANFR_EQUIP_DETAIL_VIEW, ShowWareEquipmentDetailView2);
        On<ShopGoodsDetailMsg>(GAME_SHOW_SHOP_GOODS_DETAIL_VIEW, ShowShopGoodsDetailView);
        On<PropDetailMsg>(GAME_SHOW_PROP_GOODS_DETAIL_VIEW, ShowPropGoodsDetailView);
        On<PropDetailMsg>(GAME_SHOW_ONSALE_PROP_GOODS_DETAIL_VIEW, ShowOnSalePropGoodsDetailView);
        On<PropDetailMsg>(GAME_CANFR_GOODS_DETAIL_VIEW, ShowWarePropGoodsDetailView);
    }

    void ShowEquipmentDetailView(EquipmentDetailMsg msg) =>
        ShowEquipment(msg, EquipViewType.EquipDetailView, equipDetailView, equipDetailView2);

    void ShowOnSaleEquipmentDetailView(EquipmentDetailMsg msg) =>
        ShowEquipment(msg, EquipViewType.OnSaleEquipDetailView, onSaleEquipView, onSaleEquipView2);

    /// <summary>
    /// Warehouse gear has the single window only: compareEquipMsg is not looked at here.
    /// </summary>
    void ShowWareEquipmentDetailView2(EquipmentDetailMsg msg) =>
        wareequipDetailView2.Show(Owner, view => view.Init(EquipViewType.WareHouseEquipDetailView, msg));

    void ShowShopGoodsDetailView(ShopGoodsDetailMsg msg) =>
        propDetailView.Show(Owner, view => view.InitShopGoodsDetailView(msg));

    void ShowPropGoodsDetailView(PropDetailMsg msg) =>
        propDetailView.Show(Owner, view => view.Init(PropViewType.PropGoodsDetailView, msg));

    void ShowOnSalePropGoodsDetailView(PropDetailMsg msg) =>
        propDetailView.Show(Owner, view => view.Init(PropViewType.OnSalePropGoodsDetailView, msg));

    void ShowWarePropGoodsDetailView(PropDetailMsg msg) => warePropDetailView.Show(Owner, view => view.Init(msg));

    /// <summary>
    /// Makes the same choice as ShowEquipment, but apart from it, since the message has another
    /// type and the views fill themselves from it by other methods.
    /// </summary>
    void ShowPrestageEquipmentDetailView(PrestageGoodsDetailMsg msg)
    {
        const EquipViewType Mode = EquipViewType.PrestageEquipDetailView;
        if (msg.compareEquipMsg is null)
        {
            preEquipDetailView.Show(Owner, view => view.InitPrestageGoodsDetail(Mode, msg));
            return;
        }
        preEquipDetailView2.Show(Owner, view => view.InitPrestageEquipDetailView2(Mode, msg));
        preEquipDetailView.Close();
    }

    void ShowEquipment(
        EquipmentDetailMsg msg,
        EquipViewType mode,
        ViewSlot<EquipDetailView> single,
        ViewSlot<EquipDetailView2> comparing
    )
    {
        if (msg.compareEquipMsg is null)
        {
            single.Show(Owner, view => view.Init(mode, msg));
            return;
        }
        comparing.Show(Owner, view => view.Init(mode, msg));
        // Closes a single window left from an earlier piece, which would otherwise stay open
        // beside the comparison.
        single.Close();
    }
}
