namespace Alderwake.Client.Trade;

/// <summary>The city shop: goods for a limited time, gold for diamonds, and diamonds for money.</summary>
public sealed class RmbShopCityView : MVCBehavior
{
    public const string Path = "Prefabs/Communication/RmbShopCityView";

    [Wired]
    TabGroup tabs = null!;

    /// <summary>The page of each tab.</summary>
    [Wired]
    SceneObject[] showright = null!;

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
        filledAt = Clock.Now;
        SoundManager.Instance.playTouchButtonSound();
        HiddenGoods();
        Debug.Log($"{msg.shopGooodsList.Count} goods are on sale.");
        goodsScroller.Bind(msg.shopGooodsList);
        foreach (var (cell, offer) in exchangeItems.Zip(msg.exchangeGoldList))
            cell.UpdateItemView(offer);
        foreach (var (place, (cell, pack)) in rmbGoodsItems.Zip(msg.rmbGoodsList).Index())
        {
            (cell.Waresid, cell.Canbuydiamond) = (place + 1, msg.Candiamond);
            cell.Owner.Name = $"zs_0{cell.Waresid}";
            cell.UpdateItemView(pack);
        }
    }

    public void HiddenGoods() => ShowPage(0);

    public void HiddenGold() => ShowPage(1);

    public void HiddenDia() => ShowPage(2);

    void ShowPage(int chosen)
    {
        tabs.Chosen = chosen;
        foreach (var (place, page) in showright.Index())
            page.Active = place == chosen;
    }
}
