namespace Alderwake.PracticeServer;

/// <summary>The buyer's side of the stalls and the auction. Sellers are paid by mail, and residents restock when sold out.</summary>
public sealed class Markets : Feature, IServesAtNpcs
{
    static readonly Dictionary<string, Dictionary<Market, Item[]>> Wares = Data.Load<
        Dictionary<string, Dictionary<Market, Item[]>>
    >("residentWares");

    public IEnumerable<NpcFunction> FunctionsAt(Npc npc, Role role) =>
        npc.Key == "auctioneer" ? [new(FunctionKind.Auction, "auc")] : [];

    /// <summary>Weapons have a category of their own here.</summary>
    [Command("auc"), Command("aub")]
    Line Browse(Role role, string? category = null) =>
        category is null
            ? Line.Ok(351, role.Purse)
            : Line.Ok(
                352,
                Realm
                    .Roles.SelectMany(seller => Lots(Market.Auction, seller))
                    .Where(lot => category == (lot.Item.Goods.IsWeapon ? "wq" : lot.Item.Goods.Page))
                    .OrderBy(lot => lot.Price)
                    .Select(lot => lot.Entry(role))
                    .ToList()
            );

    [Command("svo", refusedAs: 110)]
    Line VisitStall(Role role, Role seller) =>
        Line.Ok(110, role.Purse, Lots(Market.Stall, seller).Select(lot => lot.Entry(role)).ToList());

    /// <summary>The link in the chat's notice of a listing.</summary>
    [Command("igs")]
    static Line FollowLink(Role role, Role seller, Id id) => Look(role, Market.Stall, seller, id);

    [Command("lotlook")]
    static Line Look(Role role, Market market, Role seller, Id id)
    {
        var lot = Find(market, seller, id);
        return role == seller
            ? lot.Item.Details((120, 121), [($"unlist {market}", "cancelListing")], price: lot.Price)
            : lot.Item.Details((120, 121), [($"buylot {market} {seller} {lot.Price}", "buy")], role, lot.Price);
    }

    /// <param name="seenPrice">The seller may have listed the goods anew since the buyer looked.</param>
    [Command("buylot", refusedAs: 122)]
    static Line Buy(Role role, Market market, Role seller, int seenPrice, Id id)
    {
        var lot = Find(market, seller, id);
        RequireWellFormed(role != seller);
        Require(lot.Price == seenPrice, "listingChanged");
        role.Buy(lot.Item, gold: seenPrice);
        var sold = seller.CounterIn(market).Unlist(id);
        Mail.Deliver(seller, new("mailSold", Sold: sold.Key, Gold: seenPrice));
        seller.Did(DeedKind.Sold, sold.Key, sold.Count);
        seller.Send(Line.Ok(160).Saying("guashou28", role.Name, sold.Key, seenPrice));
        // As a listing taken back, but with nothing back in the bag: the seller's open stall or auctions let go of it.
        seller.Send(Line.Ok(123, null, null, lot.IdFor(seller)));
        return Line.Ok(122, Cells.List("listingBought", seenPrice, sold.Key), lot.IdFor(role));
    }

    static Lot Find(Market market, Role seller, Id id) => new(market, seller, seller.CounterIn(market).Find(id));

    IEnumerable<Lot> Lots(Market market, Role seller)
    {
        var counter = seller.CounterIn(market);
        if (seller.IsResident && counter.Items.Count == 0 && Wares.GetValueOrDefault(seller.Name) is { } wares)
        {
            counter.Slots = wares[market].Length;
            // They ask a little less than the shops do.
            foreach (var item in wares[market])
                counter.List(item.Goods.IsGear ? Realm.Feature<Bags>().Mint(item) : item, item.Goods.Price * 9 / 10);
        }
        return counter.Items.Select(item => new Lot(market, seller, item));
    }
}
