/*
 * Fills the sale form for a piece of equipment and supplies the count and price rules that
 * SaleWindow calls. Init shows the piece and starts the offer; SaleWindow.Sure then sends the
 * terms only if Accepts agrees.
 */
namespace Alderwake.Client.Trade;

/// <summary>Puts one piece of equipment on sale.</summary>
public sealed class CanSaleEquipDetailView : SaleWindow
{
    public const string Path = "Prefabs/Package/CanSaleEquipDetailView";

    [Wired]
    EquipSheet sheet = null!;

    [Wired]
    CommandRow bottomTran = null!;

    EquipmentDetailMsg? detailMsg;

    public void Init(EquipmentDetailMsg msg)
    {
        detailMsg = msg;
        // Without equipment there is nothing to sell, so the window closes before any offer is set
        // up.
        if (msg.mainEquipMsg is not { } equip)
        {
            Close();
            return;
        }
        sheet.Show(equip);
        // The commands stay hidden until CreateOperateButton shows them.
        bottomTran.SetShown(false);
        Offer(msg, equip.equipID, equip.sellDesc);
    }

    public void CreateOperateButton()
    {
        bottomTran.SetShown(true);
        bottomTran.Show(detailMsg?.cmdList);
    }

    /// <summary>A piece of equipment is one of its kind.</summary>
    protected override int MostPieces => 1;

    protected override void TakeCount(long pieces) =>
        Hint = pieces == 1 ? Describe.FormatKey("packageCount3", 0) : Localization.Text("packageCount2");

    protected override bool Accepts(long price, long pieces)
    {
        // The price is judged first. With a single piece it is also the total, so 99999 passes and
        // 100000 is refused.
        switch (price, pieces)
        {
            case (> HighestTotal, _):
                return Refuse("prices2");
            case (< 1, _):
                return RefusePrice("prices3");
            case (_, > 1):
                return RefuseCount("packageCount1");
            case (_, < 1):
                RefuseCount("packageCount2");
                // RefuseCount puts the count back to 1, which rewrites the hint through TakeCount,
                // so this hint must be set after it.
                Hint = Localization.Text("packageCount2");
                return false;
            default:
                return true;
        }
    }
}
