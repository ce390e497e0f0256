namespace Alderwake.Client.Trade;

/// <summary>The result of buying in the city shop.</summary>
public sealed class BuyGambleGoodsMsg(Fields line)
    : PurchaseMsg(line, NetMessageType.RET_BUY_RMB_SHOP_GOODS_ID, tellsSecondArgument: true)
{
    public BuyGambleGoodsMsg(string line)
        : this(Fields.OfLine(line)) { }

    public PlayerTreasureInfo pTreasureInfo { get; } = new(line.Sub(3));
}
