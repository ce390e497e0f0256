/*
 * Reads a faction's shop out of one server line: purse, standing, medals, goods and the exchange
 * offer. The same layout serves for opening the shop and for an exchange, and the flag in field 1
 * picks how the message's text is described. The medals go into an array of fixed size, so a kind
 * keeps its place even when the server sends fewer.
 */
namespace Alderwake.Client.Trade;

/// <summary>A faction's shop, as opened or after medals were exchanged.</summary>
public sealed class PrestageShopMsg : NetMsg
{
    public PrestageShopMsg(Fields line)
        : base(line, line.Flag(1) ? DescribeExchange : Describe.KeyWithKey)
    {
        gold = line.Sub(3).TextOrNull(0);
        diamond = line.Sub(3).TextOrNull(1);
        var standing = line.Record(4);
        prestageRace = standing.TextOrNull(0);
        // No title when the standing has no grade field, rather than the title of grade 0.
        prestageGrade = standing.Has(1) ? NumberStringTranslateUtil.RetrivePrestageTitle(standing.Int(1)) : null;
        prestagePercent = standing.Float(2);
        prestageNumber = standing.Has(3) ? standing.RequiredFloat(2) * 100 : 0;
        var medals = line.Sub(5);
        // Caps the count at the array's length. With 2 medals sent, places 2 and 3 keep the
        // default value.
        var kinds = medals.KeepAtMost(goldInfos.Length);
        for (var i = 0; i < kinds; i++)
            goldInfos[i] = new(medals.Record(i));
        goodsList = line.Records(6, ShopGoods.Read, most: Most.Whole);
        // The offer is optional, so exchangeCmd can be null.
        exchangeCmd = line.Read(7, text => new ExchangeInfo(text));
    }

    public string? gold { get; }
    public string? diamond { get; }

    /// <summary>The faction's id.</summary>
    public string? prestageRace { get; }
    public string? prestageGrade { get; }
    public float prestagePercent { get; }
    public float prestageNumber { get; }
    public PrestageGoldInfo[] goldInfos { get; } = new PrestageGoldInfo[PrestageGoldInfo.Kinds];
    public List<ShopGoods> goodsList { get; }
    public ExchangeInfo? exchangeCmd { get; }

    /// <summary>
    /// Part 0 is the template's key. Parts 1 and 3 go in as sent, while parts 2 and 4 are localised
    /// first, so the order of the parts must match the template's places.
    /// </summary>
    static string DescribeExchange(string text)
    {
        var parts = Fields.Split(text, MsgConstant.SecondChar);
        return Describe.FormatKey(
            parts[0],
            parts[1],
            Describe.Localised(parts[2]),
            parts[3],
            Describe.Localised(parts[4])
        );
    }
}
