namespace Alderwake.Client.Items;

/// <summary>The window for a piece of equipment beside the one worn in its place. It shows every button in every mode.</summary>
public sealed class EquipDetailView2 : DetailWindow
{
    public const string PrefabPath2 = "Prefabs/Package/EquipDetailView2";

    [Wired]
    EquipSheet sheet = null!,
        compareSheet = null!;

    [Wired]
    CommandRow bottomTran = null!;

    public void Init(EquipmentDetailMsg msg) =>
        Show(msg.mainEquipMsg, msg.compareEquipMsg, msg.cmdList, (column, equip) => column.Show(equip));

    public void InitPrestageEquipDetailView2(PrestageGoodsDetailMsg msg) =>
        Show(msg.mainEquipMsg, msg.compareEquipMsg, msg.cmdList, (column, equip) => column.ShowPrestige(equip));

    void Show(
        CommonEquipInfo? main,
        CommonEquipInfo? worn,
        List<CommandInfo> commands,
        Action<EquipSheet, CommonEquipInfo> fill
    )
    {
        if (main is null || worn is null)
        {
            Close();
            return;
        }
        fill(sheet, main);
        fill(compareSheet, worn);
        bottomTran.Show(commands);
    }
}
