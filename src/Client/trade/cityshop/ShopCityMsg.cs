namespace Alderwake.Client.Trade;

/// <summary>The city shop's three pages: timed goods, gold for diamonds, and diamond packs.</summary>
public sealed class ShopCityMsg(Fields line) : PurseMsg(line, Describe.AsSent, line.Sub(4))
{
    /// <summary>Whether diamond packs may be bought.</summary>
    public bool Candiamond { get; } = line.Flag(3);
    public List<CityShopGoodsInfo> shopGooodsList { get; } =
        line.List(5, item => new CityShopGoodsInfo(item), most: Most.Whole);
    public List<ExchangeGoldInfo> exchangeGoldList { get; } =
        line.List(6, item => new ExchangeGoldInfo(item), most: Most.Whole);
    public List<RMBGoodsInfo> rmbGoodsList { get; } = line.List(7, item => new RMBGoodsInfo(item), most: Most.Whole);
}
