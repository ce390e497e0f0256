namespace Alderwake.Client.Trade;

/// <summary>A tall window for a piece of a shop's equipment, which grows with its description.</summary>
public sealed class ShopEquipDetailView : DetailWindow
{
    public const string Path = "Prefabs/Package/ShopEquipDetailView";
    public const float MinHeight = 400,
        MaxHeight = 1200;

    [Wired]
    EquipSheet sheet = null!;

    [Wired]
    CommandRow bottomTran = null!;

    EquipmentDetailMsg? detailMsg;

    public void Init(EquipmentDetailMsg msg)
    {
        detailMsg = msg;
        if (msg.mainEquipMsg is { } equip)
            sheet.ShowPrestige(equip);
        CreateOperateButton();

        // At its tallest it is higher than the screen.
        var bkTran = (Rectangle)Owner.Child("Frame")!.Placement;
        bkTran.LocalScale = new(Math.Min(1, Rectangle.Height / bkTran.Height));
    }

    public void CreateOperateButton() => bottomTran.Show(detailMsg?.cmdList);

    protected override void OnCreated()
    {
        var midTran = Owner.GetInChildren<Parchment>()!;
        (midTran.LeastHeight, midTran.MostHeight) = (MinHeight, MaxHeight);
    }
}
