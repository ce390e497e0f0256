/*
 * Fills the three tabs from one ShopCityMsg and shows one tab at a time. The timed goods go
 * through a scroller, while the gold offers and diamond packs fill cells that are already wired.
 * Each tab's button is tied to its page in OnCreated, and Select does the switching.
 */
namespace Alderwake.Client.Trade;

/// <summary>The city shop: goods for a limited time, gold for diamonds, and diamonds for money.</summary>
public sealed class RmbShopCityView : MVCBehavior
{
    public const string Path = "Prefabs/Communication/RmbShopCityView";

    [Wired]
    leftbtnmsg goodss = null!,
        goldss = null!,
        diamondss = null!;

    [Wired]
    UIMultiScroller goodsScroller = null!;

    [Wired]
    DiamondExchangeItem[] exchangeItems = null!;

    [Wired]
    RMBGoodsItem[] rmbGoodsItems = null!;

    float filledAt;

    /// <summary>How much of each sale's time has run since the list was sent.</summary>
    public int SecondsGone => (int)(Clock.Now - filledAt);

    public void Init(ShopCityMsg msg)
    {
        // Set before the goods are bound, because their cells subtract SecondsGone from the time
        // sent: 100 seconds left, shown 30 seconds later, count down from 70.
        filledAt = Clock.Now;
        SoundManager.Instance.playTouchButtonSound();
        HiddenGoods();
        Debug.Log($"{msg.shopGooodsList.Count} goods are on sale.");
        goodsScroller.Bind(msg.shopGooodsList);
        // Zip stops at the shorter side, so surplus offers are dropped and surplus cells stay as
        // they were.
        foreach (var (cell, offer) in exchangeItems.Zip(msg.exchangeGoldList))
            cell.UpdateItemView(offer);
        foreach (var (place, (cell, pack)) in rmbGoodsItems.Zip(msg.rmbGoodsList).Index())
        {
            (cell.Waresid, cell.Canbuydiamond) = (place + 1, msg.Candiamond);
            // The name is the product id that the cell hands to the store: the second pack becomes
            // zs_02, which must match Purchase.product_2.
            cell.Owner.Name = $"zs_0{cell.Waresid}";
            cell.UpdateItemView(pack);
        }
    }

    public void HiddenGoods() => Select(goodss);

    public void HiddenGold() => Select(goldss);

    public void HiddenDia() => Select(diamondss);

    protected override void OnCreated()
    {
        goodss.Init("OnSaleTitle", HiddenGoods);
        goldss.Init("goldTitle", HiddenGold);
        diamondss.Init("diamondTitle", HiddenDia);
    }

    void Select(leftbtnmsg chosen)
    {
        foreach (var tab in new[] { goodss, goldss, diamondss })
            tab.Show(tab == chosen);
    }
}
