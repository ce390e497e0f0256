namespace Alderwake.Client.Trade;

/// <summary>Goods that came back to the package. The warehouse's goes by the same number as a cancelled listing.</summary>
public sealed class CancelOnSaleGoodsMsg : NetMsg
{
    public CancelOnSaleGoodsMsg(Fields line)
        : base(NetMessageType.RET_Cancel_HANGSALE, line.Flag(1))
    {
        RetDesc = Succeed ? line.Read(2, Describe.KeyWithKey) : line.Localised(2);
        mainDesc = line.Read(3, Describe.KeyWithKey);
        gotGoods = line.Read(4, PackageGoodsInfo.Read);
        shopIdx = line.TextOrNull(5);
        cancleId = ShopGoods.GoodsIdOf(line.Text(5));
    }

    public string? mainDesc { get; }
    public PackageGoodsInfo gotGoods { get; }
    public string? shopIdx { get; }
    public string cancleId { get; }
}
