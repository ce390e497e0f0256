/*
 * Lets a seller look over goods in the bag, put them up in a market and take them back. List
 * checks the goods through Sellable, then either quotes the fee or, at the step "cfm", takes the
 * fee and moves the goods from the bag to the role's Counter for that market, which also keeps the
 * unit price. Cancel reverses the move but does not return the fee. The stall and auction commands
 * share these paths and pass on their own Market.
 */
namespace Alderwake.PracticeServer;

/// <summary>The seller's side of the stall and the auction: putting goods up for a fee, and taking them back.</summary>
public sealed class Listings : Feature
{
    const int HighestTotal = 99999;

    [Command("sv"), Command("aua"), Command("aus")]
    static Line OpenStall(Role role) => Open(role, Market.Stall, 135);

    [Command("ausv")]
    static Line OpenAuctions(Role role) => Open(role, Market.Auction, 136);

    [Command("listlook")]
    static Line LookAtCarried(Role role, Market market, Id id)
    {
        var item = Sellable(role, market, id);
        return item.Details(market == Market.Stall ? (139, 140) : (146, 148), price: item.Goods.Price);
    }

    [Command("fgs")]
    Line ListOnStall(Role role, Id id, int price, int count, string step) =>
        List(role, Market.Stall, id, price, count, step);

    [Command("aucgs")]
    Line ListAtAuction(Role role, Id id, int price, int count, string step) =>
        List(role, Market.Auction, id, price, count, step);

    [Command("unlist", refusedAs: 123)]
    static Line Cancel(Role role, Market market, Id id)
    {
        // Room in the bag is required while the goods are still on the counter, so a full bag
        // refuses the command and leaves the listing and its price as they were.
        var counter = role.CounterIn(market);
        role.Bag.RequireRoomFor(counter.Find(id));
        var returned = role.Receive(counter.Unlist(id));
        return Line.Ok(123, Cells.List("listingCancelled", id.Kind), returned.Slot(CarriedLook(market)), id);
    }

    [Command("gsc", refusedAs: 348)]
    static Line OfferForStall(Role role) => Expansions.Offer(role.CounterIn(Market.Stall), "gsconfirm_desc");

    [Command("gsck", refusedAs: 349)]
    static Line BuyForStall(Role role) => Expansions.Buy(role, role.CounterIn(Market.Stall));

    [Command("pmc", refusedAs: 348)]
    static Line OfferForAuction(Role role) => Expansions.Offer(role.CounterIn(Market.Auction), "pmconfirm_desc");

    [Command("pmck", refusedAs: 349)]
    static Line BuyForAuction(Role role) => Expansions.Buy(role, role.CounterIn(Market.Auction));

    /// <summary>
    /// The market is part of the look word, so that LookAtCarried gets it as its first argument,
    /// ahead of the id.
    /// </summary>
    static string CarriedLook(Market market) => $"listlook {market}";

    static Line Open(Role role, Market market, int number)
    {
        var counter = role.CounterIn(market);
        return Line.Ok(
            number,
            role.Purse,
            counter.Items.Select(item => new Lot(market, role, item).Entry(role)),
            role.Bag.AsSlots(CarriedLook(market)),
            counter.Usage
        );
    }

    static Item Sellable(Role role, Market market, Id id)
    {
        // Runs at the look, at the question and again at the confirmation, since bag and counter
        // may have changed in between. The room is tested with the whole stack, even if fewer are
        // listed later.
        var (item, counter) = (role.Bag.Find(id), role.CounterIn(market));
        Require(!item.IsBound, "listingBound");
        Require(!counter.Items.Exists(listed => listed.Id == id), "listingTwice");
        counter.RequireRoomFor(item);
        return item;
    }

    /// <summary>The step "ask" only states the terms.</summary>
    Line List(Role role, Market market, Id id, int price, int count, string step)
    {
        var owned = Sellable(role, market, id).Count;
        Require(count >= 1 && count <= owned, "itemTooFew");
        Require(price >= 1, "prices3");
        // The product is taken as a long, because 100000 times 50000 would overflow an int and
        // could slip under the limit. Once this has passed, the int product in the fee fits.
        Require((long)price * count <= HighestTotal, "prices2");
        // A twentieth of the total, rounded up, but at least 5: a total of 101 gives 120 / 20 = 6,
        // and a total of 40 gives 2, which is raised to 5.
        var fee = Math.Max(5, (price * count + 19) / 20);
        if (step != "cfm")
            return Line.Ok(
                market == Market.Stall ? 138 : 144,
                Cells.List("listingQuestion", price, id.Kind, fee),
                (id, price, count)
            );
        // Paying comes before the goods leave the bag, so a role that can't afford the fee keeps
        // them unlisted.
        role.Pay(gold: fee);
        var item = role.CounterIn(market).List(role.GiveUp(id, count), price);
        // Stall listings are announced to the players, auctions are not. The seller and the id in
        // the notice are what the link command "igs" needs to find the lot.
        if (market == Market.Stall)
            Realm.Players.Send(Line.Ok(141, role, role.Name, id, item.Key, item.Goods.Grade));
        return Line.Ok(137, Cells.List("listingMade", id.Kind), new Lot(market, role, item).Entry(role));
    }
}
