namespace Alderwake.Playthroughs.Trade;

/// <summary>What a player keeps doing in the trading windows.</summary>
static class Trading
{
    /// <summary>The keys of the goods in the bag that the open window shows.</summary>
    public static List<string> Carried(this TestGame game) =>
        [
            .. game.Find<GoodsAndBag>("lists")
                .mPackageMsg!.packageGoodsList.Where(slot => !slot.IsFree)
                .Select(slot => slot.goodsID!),
        ];

    /// <summary>Goes from a carried item to its listing.</summary>
    public static void PutUp(this TestGame game, string key, int price, int count = 1)
    {
        game.TapCarried(key);
        game.Type("perPriceInput", $"{price}");
        game.Type("countInput", $"{count}");
        game.Tap("Confirm");
        game.Tap("Confirm");
    }
}
