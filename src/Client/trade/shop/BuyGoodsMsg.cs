namespace Alderwake.Client.Trade;

/// <summary>The result of buying from a trader or from the gambler.</summary>
public sealed class BuyGoodsMsg(Fields line) : PurchaseMsg(line, FromTrader, line.Enum(0, FromTrader) == FromTrader)
{
    const NetMessageType FromTrader = NetMessageType.VULCAN_SHOP_BUY_GOODS_ID;

    public PackageGoodsInfo gotGoods { get; } = line.Read(3, PackageGoodsInfo.Read);
}
