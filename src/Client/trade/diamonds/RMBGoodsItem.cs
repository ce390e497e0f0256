namespace Alderwake.Client.Trade;

/// <summary>One pack of diamonds. Its object bears the name of the store's product.</summary>
public sealed class RMBGoodsItem : Component
{
    [Wired]
    Text numberText = null!;

    /// <summary>Its place among the packs, from 1.</summary>
    public int Waresid { get; set; }
    public bool Canbuydiamond { get; set; }
    public RMBGoodsInfo gInfo { get; private set; }

    public void UpdateItemView(RMBGoodsInfo pack) => (gInfo, numberText.Value) = (pack, pack.diamondNumber);

    public void BuyGoods()
    {
        if (Canbuydiamond)
            Purchase.Instance.BuyProductID(Owner.Name);
        else
            ViewUtil.ShowFloatTip(Localization.Text("Can not Pay"));
    }
}
