/*
 * Shows one piece with buttons chosen by where it was opened. Both Init methods store their
 * message and clear the other kind first, because the buttons are built from the stored one; the
 * sheet comes last, and a missing piece closes the window.
 */
namespace Alderwake.Client.Items;

/// <summary>The window for one piece of equipment, with the buttons of the place where it was tapped.</summary>
public sealed class EquipDetailView : EquipDetailWindow
{
    public const string PrefabPath = "Prefabs/Package/EquipDetailView";

    public void Init(EquipViewType equipViewType, EquipmentDetailMsg msg)
    {
        (detailMsg, predetailMsg) = (msg, null);
        sheet.StressesPrice = equipViewType == EquipViewType.OnSaleEquipDetailView;
        CreateOperateButton(equipViewType, msg.cmdList.Count);
        ShowOrClose(msg.mainEquipMsg, sheet.Show);
    }

    public void InitPrestageGoodsDetail(EquipViewType equipViewType, PrestageGoodsDetailMsg msg)
    {
        (detailMsg, predetailMsg) = (null, msg);
        CreateOperateButton(equipViewType, msg.cmdList.Count);
        ShowOrClose(msg.mainEquipMsg, sheet.ShowPrestige);
    }

    void CreateOperateButton(EquipViewType equipViewType, int count)
    {
        if (equipViewType == EquipViewType.WareHouseEquipDetailView)
        {
            // The warehouse ignores the message's commands and offers a single "put" button built
            // from the piece's ID.
            bottomTran.Show([new(WareHouseView.StoreCommand(detailMsg?.mainEquipMsg?.equipID, 1), "put")]);
            return;
        }
        // A sale offers just the first command, yet the row is still told the full count of
        // places.
        var offered = equipViewType == EquipViewType.OnSaleEquipDetailView ? 1 : count;
        bottomTran.Show(CommandsFor(equipViewType).Take(offered), places: count);
    }
}
