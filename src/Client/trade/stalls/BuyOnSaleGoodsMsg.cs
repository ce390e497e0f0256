/*
 * Adds to the plain result a sentence about the purchase, if field 3 is present, and the goods id:
 * "12&3" gives "12".
 */
namespace Alderwake.Client.Trade;

/// <summary>The result of buying what another player listed.</summary>
public sealed class BuyOnSaleGoodsMsg(Fields line) : NetMsg(line, Describe.Localised)
{
    public string? mainDesc { get; } = line.Has(3) ? DescribePurchase(line.Sub(3)) : null;
    public string goodidIdx { get; } = ShopGoods.GoodsIdOf(line.Text(4));

    static string DescribePurchase(Fields parts) =>
        Describe.FormatKey(parts[0], parts[1], Describe.Localised(parts[2]));
}
