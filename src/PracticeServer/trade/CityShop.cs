using Microsoft.AspNetCore.Http;

namespace Alderwake.PracticeServer;

/// <summary>Goods and gold for diamonds, and the page that credits the diamonds of a practice purchase.</summary>
public sealed class CityShop : Feature
{
    static readonly Stock Offered = Data.Load<Stock>("cityShop");

    /// <summary>While set, the purchase page answers that it is out of service.</summary>
    public bool PageIsDown { get; set; }

    [Command("tsp", refusedAs: 279)]
    Line Open(Role role) =>
        Line.Ok(
            279,
            true,
            role.Purse,
            Offered.Goods.Select(Entry),
            Offered.Gold.Select(offer => (offer.Gold, "", offer.Diamonds, "buygold")),
            Offered.Packs.Select(pack => pack.Bonus > 0 ? $"{pack.Diamonds}(+{pack.Bonus})" : $"{pack.Diamonds}")
        );

    /// <summary>When a sale's hours are up it begins again.</summary>
    Cells Entry(Sale sale)
    {
        var (item, period) = (new Item(sale.Key), sale.Hours * 3600);
        var secondsLeft = period - Realm.Now.ToUnixTimeSeconds() % period;
        return Cells.Row(
            item,
            item.Goods.Grade,
            item.LevelBadge,
            sale.Key,
            sale.Key,
            secondsLeft,
            sale.Diamonds,
            "citylook"
        );
    }

    [Command("citylook", refusedAs: 281)]
    static Line Look(Role role, Id id) =>
        Line.Ok(281, new Item(id.Kind).Sheet(Find(id).Diamonds), ($"citybuy {id}", "buy"));

    [Command("citybuy", refusedAs: 283)]
    static Line Buy(Role role, Id id)
    {
        var sale = Find(id);
        role.Buy(new(sale.Key), diamonds: sale.Diamonds);
        return Line.Ok(283, role.Purse).Saying("boughtForDiamonds", sale.Diamonds, 1, sale.Key);
    }

    [Command("buygold", refusedAs: 285)]
    static Line BuyGold(Role role, int gold)
    {
        var offer = Array.Find(Offered.Gold, offer => offer.Gold == gold) ?? throw new Refusal("itemGone");
        role.Pay(diamonds: offer.Diamonds);
        role.Earn(gold: gold);
        return Line.Ok(285).Saying("goldBought", gold);
    }

    /// <summary>A report may come any number of times. Each is confirmed, and only the first is credited.</summary>
    [Page("GET", "/html/qx/google.jsp")]
    object Credit(PageRequest report)
    {
        if (PageIsDown)
            return Results.StatusCode(StatusCodes.Status503ServiceUnavailable);
        var (order, role) = (report["order"], Realm.FindRole(report["roleid"]));
        var pack = Array.Find(Offered.Packs, pack => pack.Product == report["pid"]);
        var isWhole = order != "" && report["token"] != "";
        if (!isWhole || pack is null || role is null || report["accoundid"] != $"{role.AccountId}")
            return "refused";
        if (Realm.Saved.Get<CreditedOrders>().Ids.Add(order))
        {
            // Clients show this reply's own description as it is sent, so the words go as a tip of their own.
            role.Send(Line.Ok(648));
            role.Send(Line.Ok(160).Saying("diamondsArrived"));
            role.Earn(diamonds: pack.Diamonds + pack.Bonus);
        }
        return $"ok|{order}";
    }

    static Sale Find(Id id) => Array.Find(Offered.Goods, sale => sale.Key == id.Kind) ?? throw new Refusal("itemGone");

    sealed class CreditedOrders
    {
        public HashSet<string> Ids { get; } = [];
    }

    sealed record Stock(Sale[] Goods, GoldOffer[] Gold, Pack[] Packs);

    sealed record Sale(string Key, int Diamonds, int Hours);

    sealed record GoldOffer(int Gold, int Diamonds);

    sealed record Pack(string Product, int Diamonds, int Bonus = 0);
}
