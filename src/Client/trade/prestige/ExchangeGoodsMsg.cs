/*
 * Reads the answer to a purchase with medals: the purse, the medals by kind, and a text that the
 * flag in field 1 selects, either a keyed message or the joined reasons for a refusal.
 */
namespace Alderwake.Client.Trade;

/// <summary>The result of buying with medals.</summary>
public sealed class ExchangeGoodsMsg(Fields line) : NetMsg(line, line.Flag(1) ? Describe.KeyWithKey : DescribeRefusal)
{
    public string? gold { get; } = line.Sub(3).TextOrNull(0);
    public string? diamond { get; } = line.Sub(3).TextOrNull(1);
    public PrestageGoldInfo[] goldInfos { get; } =
        line.Sub(4).Places(PrestageGoldInfo.Kinds, item => new PrestageGoldInfo(item));

    static string DescribeRefusal(string text)
    {
        // Each part is localised by itself, and the parts are joined with nothing between them.
        var reasons = string.Concat(Fields.Split(text, MsgConstant.SecondChar).Each(Describe.Localised));
        Debug.Log(reasons);
        return reasons;
    }
}
