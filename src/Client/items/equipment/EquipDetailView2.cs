/*
 * Shows two pieces side by side, the main one in the inherited sheet and the other in
 * compareSheet. Each Init clears the other kind of message, fills the main side with its buttons,
 * then the compared side. Either piece missing closes the window, even if the main one was shown
 * already.
 */
namespace Alderwake.Client.Items;

/// <summary>The window for a piece of equipment beside the one worn in its place. It shows every button in every mode.</summary>
public sealed class EquipDetailView2 : EquipDetailWindow
{
    public const string PrefabPath2 = "Prefabs/Package/EquipDetailView2";

    [Wired]
    EquipSheet compareSheet = null!;

    public void Init(EquipViewType equipViewType, EquipmentDetailMsg msg)
    {
        predetailMsg = null;
        mainEquipInit(equipViewType, msg);
        compareEquip(msg);
    }

    public void InitPrestageEquipDetailView2(EquipViewType equipViewType, PrestageGoodsDetailMsg msg)
    {
        detailMsg = null;
        PremainEquipInit(equipViewType, msg);
        PrecompareEquip(msg);
    }

    /// <summary>
    /// Stores the message before the buttons are made, since CommandsFor reads it from there.
    /// Called alone, it leaves predetailMsg as it was.
    /// </summary>
    public void mainEquipInit(EquipViewType equipViewType, EquipmentDetailMsg msg)
    {
        detailMsg = msg;
        Debug.Log($"priceValue {msg.mainEquipMsg?.sellDesc}");
        CreateOperateButton(equipViewType);
        ShowOrClose(msg.mainEquipMsg, sheet.Show);
    }

    public void PremainEquipInit(EquipViewType equipViewType, PrestageGoodsDetailMsg msg)
    {
        predetailMsg = msg;
        CreateOperateButton(equipViewType);
        ShowOrClose(msg.mainEquipMsg, sheet.ShowPrestige);
    }

    public void compareEquip(EquipmentDetailMsg msg) => ShowOrClose(msg.compareEquipMsg, compareSheet.Show);

    public void PrecompareEquip(PrestageGoodsDetailMsg msg) =>
        ShowOrClose(msg.compareEquipMsg, compareSheet.ShowPrestige);

    void CreateOperateButton(EquipViewType equipViewType) => bottomTran.Show(CommandsFor(equipViewType));
}
