namespace Alderwake.Client.Trade;

/// <summary>Goods that left the package for the stall, the auction or the warehouse.</summary>
public sealed class OnSaleGoodsMsg : NetMsg
{
    public OnSaleGoodsMsg(Fields line)
        : base(line, Describe.Localised)
    {
        mainDesc = line.Read(3, Describe.KeyWithKey);
        id = line.Sub(3).TextOrNull(1);
        if (line.Read(4, ShopGoods.Read) is not { } listed)
            return;
        goods.Add(listed);
        goodidIdx = listed.GoodsId;
        OnSaleCount = Fields.ParseInt(listed.number);
        optionCount = listed.optionNumber;
    }

    public string? id { get; }
    public string? mainDesc { get; }
    public List<ShopGoods> goods { get; } = [];

    /// <summary>The id of the package slot that the goods came from.</summary>
    public string goodidIdx { get; } = "";
    public int OnSaleCount { get; }
    public int optionCount { get; }
}
