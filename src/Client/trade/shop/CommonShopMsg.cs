namespace Alderwake.Client.Trade;

/// <summary>A list of goods beside the player's package: a shop, a stall, the own auctions or the warehouse.</summary>
public sealed class CommonShopMsg : PurseMsg
{
    public CommonShopMsg(Fields line)
        : base(line, Describe.AsSent, line.Sub(3))
    {
        shopGoodsList = line.Records(4, ShopGoods.Read, most: Most.Whole);
        packageGoodsList = PackageGoodsInfo.ReadSlots(line.Sub(5), PackageMsg.packageGoodsLimit);
        (currentCount, totalCount) = line.Counts(6);
    }

    public List<ShopGoods> shopGoodsList { get; }
    public List<PackageGoodsInfo> packageGoodsList { get; }
    public int currentCount { get; set; }
    public int totalCount { get; set; }

    /// <summary>Adds to the slots in use and to those owned, and gives them as "used/owned".</summary>
    public string CountSlots(int used = 0, int owned = 0) =>
        $"{currentCount = Math.Max(0, currentCount + used)}/{totalCount += owned}";
}
