namespace Alderwake.Playthroughs.Trade;

/// <summary>What a player keeps doing in the trading windows.</summary>
static class Trading
{
    /// <summary>The keys of the goods in the bag that the open window shows.</summary>
    public static List<string> Carried(this TestGame game) =>
        [
            .. game.Find<GoodsAndBag>("lists")
                .mPackageMsg!.packageGoodsList.Where(slot => !slot.IsFree)
                .Select(slot => slot.goodsIDIdx!.Split(' ')[0]),
        ];

    public static void TapCarried(this TestGame game, string key)
    {
        var cell = game.Find<UIMultiScroller>("packageMultiScroller")
            .Cells.OfType<PackageItem>()
            .First(cell => cell.Item.goodsIDIdx?.Split(' ')[0] == key);
        game.TapAt(cell.Rectangle.WindowRect.Centre);
        game.Wait(0.2f);
    }

    public static void Confirm(this TestGame game) => game.Tap(Localization.Text("Makesure"));

    public static List<string> SentWith(this TestGame game, string word) =>
        game.Sent.FindAll(line => line.Split(' ')[0] == word);

    /// <summary>Goes from a carried item to its listing.</summary>
    public static void PutUp(this TestGame game, string key, int price, int count = 1)
    {
        game.TapCarried(key);
        game.Type("perPriceInput", $"{price}");
        game.Type("countInput", $"{count}");
        game.Confirm();
        game.Confirm();
    }
}
