/*
 * Sells goods from fixed shops to players and buys goods back from them. A shop is found by its
 * keeper's key through Kept, and its stock is worked out from the Catalogue by the words in Sells.
 * Buy and Gamble both end in Sell, which leaves payment and delivery to Role.Buy; Gamble first
 * swaps the make of the chosen goods for one drawn from Luck. Selling to a trader goes from
 * LookAtCarried to AskToSell, whose question carries the command that BuyBack answers.
 */
namespace Alderwake.PracticeServer;

/// <summary>The traders' shops, and selling to them. The gambler sells gear unseen, whose make is decided by the dice.</summary>
public sealed class Shops : Feature, IServesAtNpcs
{
    const string CarriedLook = "selllook";
    /// <summary>
    /// The make that wagers are shown in. Gamble cuts as many letters as this has from the front of
    /// the key, so the stock of a gamble shop has to consist of goods of this make.
    /// </summary>
    const string WagerMake = "steel";
    const int WagerMarkUp = 2;
    const int Dozen = 12;

    static readonly Shop[] All = Data.Load<Shop[]>("shops");

    /// <summary>What a wager turns out to be: one of these, each as likely as the next.</summary>
    static readonly string[] Luck =
    [
        .. Enumerable.Repeat("rustic", 4),
        .. Enumerable.Repeat("steel", 10),
        .. Enumerable.Repeat("warden", 5),
        "starlit",
    ];

    /// <summary>
    /// The link names the keeper alone, and Kept returns the first shop of that keeper, so a keeper
    /// should have no more than one shop in the data.
    /// </summary>
    public IEnumerable<NpcFunction> FunctionsAt(Npc npc, Role role) =>
        All.Where(shop => shop.Keeper == npc.Key).Select(shop => new NpcFunction(shop.Kind, $"shop {shop.Keeper}"));

    [Command("shop")]
    static Line Open(Role role, string keeper)
    {
        var shop = Kept(keeper);
        // The number tells the client which window to open; the cells that follow are built the
        // same way for all three.
        var number = shop.Kind switch
        {
            FunctionKind.EquipmentShop => 232,
            FunctionKind.GambleShop => 249,
            _ => 6300,
        };
        return Line.Ok(number, role.Purse, shop.Stock.Select(Entry), role.Bag.AsSlots(CarriedLook));

        // Traders never run out, so their goods show no count.
        Cells Entry(Goods goods)
        {
            var entry = shop.Sample(goods).Entry($"shoplook {keeper}", price: shop.Price(goods));
            entry[7] = null;
            return entry;
        }
    }

    [Command("shoplook")]
    static Line Look(Role role, string keeper, Id id)
    {
        var shop = Kept(keeper);
        var goods = shop.Find(id);
        var (item, price, buy) = (shop.Sample(goods), shop.Price(goods), $"buy {keeper}");
        if (shop.IsGamble)
        {
            // Without a fee for identifying it, clients tell the price instead.
            var sheet = item.Sheet(price);
            sheet[56] = null;
            return Line.Ok(251, sheet, ($"gamble {keeper}", "tryYourLuck"));
        }
        // Clients add the id to a shop's commands for gear only.
        return item.Details(
            (234, 235),
            goods.IsGear ? [(buy, "buy")] : [($"{buy} {id}", "buy"), ($"{buy} {id} {Dozen}", "buyDozen")],
            role,
            price
        );
    }

    [Command("buy", refusedAs: 237)]
    static Line Buy(Role role, string keeper, Id id, int count = 1)
    {
        var shop = Kept(keeper);
        var goods = shop.Find(id);
        // Gear is sold one piece at a time, other goods in any positive count. Goods of a gamble
        // shop are refused here, since they must go through Gamble to have their make drawn.
        RequireWellFormed(!shop.IsGamble && count > 0 && (count == 1 || !goods.IsGear));
        // Widened to long before multiplying, because the count comes from the client and the
        // product could overflow an int.
        return Sell(role, new(goods.Key, count), (long)shop.Price(goods) * count, 237, "boughtForGold");
    }

    [Command("gamble", refusedAs: 253)]
    Line Gamble(Role role, string keeper, Id id)
    {
        var shop = Kept(keeper);
        RequireWellFormed(shop.IsGamble);
        var wager = shop.Find(id);
        // Luck holds 20 entries, so half of the wagers stay "steel" and 1 in 20 becomes "starlit".
        // The rest of the key is kept, which means that the Catalogue needs the same piece in all
        // four makes.
        var won = Luck[Realm.Dice.Next(Luck.Length)] + wager.Key[WagerMake.Length..];
        return Sell(role, new(won), shop.Price(wager), 253, "wonForGold");
    }

    static Line Sell(Role buyer, Item item, long price, int number, string saying)
    {
        // Role.Buy refuses for lack of room or gold before anything changes hands. The reply shows
        // the slot of what arrived, while the message counts what was asked for.
        var bought = buyer.Buy(item, gold: price);
        return Line.Ok(number, bought.Slot(CarriedLook)).Saying(saying, price, item.Count, item.Key);
    }

    [Command(CarriedLook)]
    static Line LookAtCarried(Role role, Id id) => role.Bag.Find(id).Details((239, 240), [("sell", "sell")]);

    /// <summary>
    /// Changes nothing yet: the sale happens when the client sends back the "sl" command given
    /// here.
    /// </summary>
    [Command("sell")]
    static Line AskToSell(Role role, Id id) => Line.Ask(243, "sellQuestion", role.Bag.Find(id).Key, $"sl {id}");

    [Command("sl", refusedAs: 242)]
    static Line BuyBack(Role role, Id id)
    {
        var sold = role.GiveUp(id);
        role.Earn(gold: sold.SellPrice);
        role.Did(DeedKind.Sold, sold.Key, sold.Count);
        return Line.Ok(242, id).Saying("soldForGold", sold.Key, sold.SellPrice);
    }

    /// <summary>
    /// Keepers' keys reach the client from the server, so an unknown one counts as a malformed
    /// command and not as an ordinary refusal.
    /// </summary>
    static Shop Kept(string keeper) => Array.Find(All, shop => shop.Keeper == keeper) ?? throw Refusal.Malformed;

    /// <param name="Sells">Keys of goods, or makes, which stand for every piece of that make.</param>
    sealed record Shop(string Keeper, FunctionKind Kind, string[] Sells)
    {
        public bool IsGamble => Kind == FunctionKind.GambleShop;

        /// <summary>
        /// A word picks gear by the start of its key and other goods by the whole key, so "steel"
        /// brings in all steel gear but no other goods whose keys merely begin that way. The order
        /// follows Sells, and goods matched by two words appear twice.
        /// </summary>
        public IEnumerable<Goods> Stock =>
            Sells.SelectMany(word =>
                Catalogue.All.Where(goods =>
                    goods.IsGear ? goods.Key.StartsWith(word, StringComparison.Ordinal) : goods.Key == word
                )
            );

        /// <summary>
        /// Searching the stock, not the whole Catalogue, keeps a keeper from selling goods that the
        /// shop does not carry.
        /// </summary>
        public Goods Find(Id id) =>
            Stock.FirstOrDefault(goods => goods.Key == id.Kind) ?? throw new Refusal("itemGone");

        public Item Sample(Goods goods) => new(goods.Key) { IsIdentified = !IsGamble };

        /// <summary>
        /// Goods priced at 150 cost 300 as a wager and 150 in the other shops.
        /// </summary>
        public int Price(Goods goods) => goods.Price * (IsGamble ? WagerMarkUp : 1);
    }
}
