/*
 * Fills the sale form for a stack and limits the count to what is held, through the members that
 * SaleWindow calls.
 */
namespace Alderwake.Client.Trade;

/// <summary>Puts some or all of a stack on sale.</summary>
public sealed class CanSalePropGoodsDetailView : SaleWindow
{
    public const string Path = "Prefabs/Package/CanSalePropGoodsDetailView";

    [Wired]
    PropSheet sheet = null!;

    int owned;

    public void Init(PropDetailMsg msg)
    {
        // Set before Offer, whose count is checked against it. Text that is no whole number counts
        // as 0.
        owned = int.TryParse(msg.count, out var pieces) ? pieces : 0;
        sheet.Show(msg);
        Hint = "";
        Offer(msg, msg.propID, msg.sellPrice);
    }

    protected override int MostPieces => owned;

    protected override void TakeCount(long pieces) => Hint = Describe.FormatKey("packageCount3", owned - pieces);

    /// <summary>
    /// The count is settled before the total is judged: 500 each for 200 pieces makes 100000 and is
    /// refused.
    /// </summary>
    protected override bool Accepts(long price, long pieces) =>
        pieces < 1 ? RefuseCount("packageCount2")
        : pieces > owned ? RefuseCount("packageCount1")
        : price < 1 ? RefusePrice("prices3")
        : price * pieces <= HighestTotal || Refuse("prices2");
}
