/*
 * Reads an auction category's message once, in the constructor: field 3 gives the goods, field 4
 * the package slots, cut by the package's own limit, and field 5 the current and total counts.
 */
namespace Alderwake.Client.Trade;

/// <summary>What is up for auction in one category.</summary>
public sealed class AuctionShopMsg : NetMsg
{
    public AuctionShopMsg(Fields line)
        : base(line, Describe.AsSent)
    {
        Debug.Log($"Auction goods {line.Text(3)}, package {line.Text(4)}, counts {line.Text(5)}");
        shopGoodsList = line.Records(3, ShopGoods.Read, most: Most.Whole);
        packageGoodsList = PackageGoodsInfo.ReadSlots(line.Sub(4), PackageMsg.packageGoodsLimit);
        (currentCount, totalCount) = line.Counts(5);
    }

    public List<ShopGoods> shopGoodsList { get; }
    public List<PackageGoodsInfo> packageGoodsList { get; }
    public int currentCount { get; }
    public int totalCount { get; }
}
