namespace Alderwake.Client.Items;

/// <summary>The window for one piece of equipment, with the buttons of the place where it was tapped.</summary>
public sealed class EquipDetailView : DetailWindow
{
    public const string PrefabPath = "Prefabs/Package/EquipDetailView";

    [Wired]
    EquipSheet sheet = null!;

    [Wired]
    CommandRow bottomTran = null!;

    public void Init(EquipViewType equipViewType, EquipmentDetailMsg msg)
    {
        if (msg.mainEquipMsg is not { } equip)
        {
            Close();
            return;
        }
        sheet.Show(equip);
        sheet.StressesPrice = equipViewType == EquipViewType.OnSaleEquipDetailView;
        CreateOperateButton(equipViewType, equip, msg.cmdList);
    }

    public void InitPrestageGoodsDetail(EquipViewType equipViewType, PrestageGoodsDetailMsg msg)
    {
        if (msg.mainEquipMsg is not { } equip)
        {
            Close();
            return;
        }
        sheet.ShowPrestige(equip);
        CreateOperateButton(equipViewType, equip, msg.cmdList);
    }

    void CreateOperateButton(EquipViewType equipViewType, CommonEquipInfo equip, List<CommandInfo> commands)
    {
        switch (equipViewType)
        {
            case EquipViewType.WareHouseEquipDetailView:
                bottomTran.Show([new(WareHouseView.StoreCommand(equip.equipID, 1), "put")]);
                break;
            case EquipViewType.OnSaleEquipDetailView:
                bottomTran.Show(commands.Take(1), places: commands.Count);
                break;
            default:
                bottomTran.Show(commands);
                break;
        }
    }
}
