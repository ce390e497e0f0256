/*
 * Covers the city shop from spending diamonds to buying them for money through the practice store.
 * A paid sale becomes a report in SecretStore, which stays there until the server's page has
 * confirmed it; Pending reads those reports, and an empty text means that nothing is owed. The
 * tests break this path at different points: the page is down, the receipt is unreadable, or the
 * game refuses the sale at first. Others check the notice of an unpaid order and the countdowns of
 * timed sales.
 */
using Alderwake.Playthroughs.Items;
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Trade;

public sealed class CityShopTests
{
    [Fact]
    public void Diamonds_buy_goods_and_gold_and_a_pack_brings_more()
    {
        using var game = TestGame.InVillage();
        OpenShop(game);
        game.Look("city-goods");
        game.Tap(Localization.Text("elixir"));
        game.Look("city-detail");
        Assert.Same(Assets.Load<Picture>("UI/diamond"), game.Find<Image>("currency").Picture);
        game.Tap("Buy");
        game.Tap("Close");
        // The role starts with 500 diamonds, and the elixir costs 24.
        Assert.Equal((1, "476"), (game.Role.Bag.CountOf("elixir"), game.Text("diamondAmount")));

        game.Tap("Gold");
        game.LookWithoutTips("city-gold");
        game.Tap("550");
        // The pack of 550 gold costs 50 diamonds: 476 - 50 = 426.
        Assert.Equal(("5550", "426"), (game.Text("goldAmount"), game.Text("diamondAmount")));

        game.Tap("Diamonds");
        game.LookWithoutTips("city-diamonds");
        game.Tap("$4.99");
        // A cancelled payment must bring nothing and leave the pack for sale. Only the second try
        // counts: 426 + 330 = 756.
        game.Tap(Localization.Text("Cancle"));
        game.Tap("$4.99");
        game.Look("practice-store");
        game.Tap("Pretend to pay");
        game.WaitFor("Your diamonds have arrived.");
        Assert.Equal("756", game.Text("diamondAmount"));
        game.WaitUntil(() => Pending() == "");
    }

    [Fact]
    public void Packs_bought_while_the_page_is_down_arrive_once_after_a_restart()
    {
        using var game = TestGame.InVillage();
        var (role, shop) = (game.Role, game.Realm.Feature<CityShop>());
        // The payment succeeds but its report cannot be delivered, so both packs are owed until
        // the page is back.
        shop.PageIsDown = true;
        OpenShop(game);
        game.Tap("Diamonds");
        foreach (var pack in new[] { "$0.99", "$4.99" })
        {
            game.Tap(pack);
            game.Tap("Pretend to pay");
            game.WaitFor(Localization.Text("floatText6"));
        }
        var reports = Pending();
        Assert.Equal(500, role.Diamonds);
        // The back reference demands that the order in the address is the one before the bar. Only
        // the first of the two reports is matched.
        Assert.Matches(
            @"^(?<order>[^|]+)\|http://[^/]+/html/qx/google\.jsp\?pnk=practice&pid=zs_01&token=\w+&gbid=[\d.]+&gport=\d+"
                + $@"&accoundid={role.AccountId}&roleid={role.BareId}&rtype=zs_01&order=\k<order>&a=0\n",
            reports
        );
        // The stores write off the game thread: once both have written, no half-made file lies in the folder.
        Assert.True(KeyValueStore.Current.Flush() && SecretStore.Current.Flush());
        Assert.DoesNotContain(Directory.GetFiles(game.DataFolder), file => File.ReadAllText(file).Contains("token="));

        shop.PageIsDown = false;
        // Shares the data folder, so the new game finds the reports that the first one stored.
        using var again = game.StartAnother(scene: null, dataFolder: game.DataFolder);
        again.LogIn(role);
        again.WaitUntil(() => Pending() == "");
        // 500 at the start, 60 for the small pack and 330 for the large one.
        Assert.Equal(890, role.Diamonds);

        // As if the confirmations had been lost on their way, and the pages had moved to another port since.
        reports = reports.Replace($":{game.Playground.Server.Ports.Pages}/", ":1/");
        // Hands in orders that are already paid. They must leave the queue without raising the 890
        // diamonds, and the dead port must not hold them back.
        SecretStore.Current.Set($"googleOrderId|{role.BareId}", reports);
        Purchase.CheckGoogleOrderId();
        again.WaitUntil(() => Pending() == "");
        Assert.Equal(890, role.Diamonds);
    }

    [Theory]
    [InlineData("junk")]
    [InlineData("[]")]
    [InlineData("""{"Store":"x","Payload":"{\"json\":\"{}\",\"signature\":\"\"}"}""")]
    public void An_unreadable_receipt_leaves_the_sale_with_the_store(string receipt)
    {
        using var game = TestGame.Blank();
        // False tells the store that the sale was not taken over, and no report may be queued for
        // it.
        Assert.False(Purchase.ProcessPurchase(new("zs_01", "1", receipt)));
        Assert.Equal("", Pending());
    }

    [Fact]
    public void The_store_offers_a_sale_again_until_the_game_has_taken_it_over()
    {
        using var game = TestGame.Blank();
        List<string> orders = [];
        (ITill Till, ISalesBook Book)? store = null;
        new PracticeStore().Open(
            ["zs_01"],
            new((till, book) => store = (till, book), Assert.Fail, TakeSecond, (_, why) => Assert.Fail(why))
        );
        game.WaitUntil(() => store is not null);
        store!.Value.Till.Sell("zs_01");
        game.Tap("Pretend to pay");
        // The sale was refused when it was made, so this replay offers it again and it is
        // accepted. The next replay must then offer nothing, which leaves the same order noted
        // exactly twice.
        store.Value.Book.Replay(Assert.True);
        store.Value.Book.Replay(Assert.True);
        game.WaitFrames(2);
        Assert.Equal([orders[0], orders[0]], orders);

        bool TakeSecond(Sale sale)
        {
            orders.Add(sale.Order);
            // Refuses the first offer and accepts from the second on.
            return orders.Count > 1;
        }
    }

    [Theory]
    [InlineData("0", false)]
    [InlineData("1", true)]
    public void Only_an_unpaid_order_is_told(string result, bool told)
    {
        using var game = TestGame.Blank();
        game.OpenCanvas();
        Buydiamond.Instance.orderBack(result);
        // Gives the notice time to appear, without which the case that expects none would prove
        // nothing.
        game.Wait(0.5f);
        Assert.Equal(told, game.Sees(Localization.Text("unpaid")));
    }

    [Fact]
    public void Each_sale_counts_down_from_its_record_wherever_it_is_scrolled()
    {
        using var game = TestGame.Blank();
        game.OpenCanvas();
        // The first sale runs out during the wait, the second has no readable time, and the others
        // have 102 to 159 seconds left.
        var times = Enumerable
            .Range(0, 60)
            .Select(i =>
                i switch
                {
                    0 => "2",
                    1 => "soon",
                    _ => $"{100 + i}",
                }
            );
        var goods = string.Join('^', times.Select(time => $"x~1~~bread~x~{time}~5~look"));
        var page = game.Open<RmbShopCityView>(RmbShopCityView.Path, view =>
            view.Init(new(Fields.OfLine($"279|1||0||{goods}||60")))
        );
        game.Wait(5.5f);
        List<string> Timers() =>
            game.RowTexts("goodsScroller").ConvertAll(row => row.Find(text => text.Contains(':')) ?? "");
        // After 5.5 seconds the first has stopped at zero instead of going below it, the second
        // shows no timer, and the third has 102 - 5.5 = 96.5 seconds, shown as 97.
        Assert.Equal(["00:00:00", "", "00:01:37"], Timers()[..3]);
        page.Owner.GetInChildren<ScrollArea>()!.ScrollToEnd();
        game.WaitFrames();
        // The last row has 159 - 5.5 = 153.5 seconds, shown as 154, so its time also ran while it
        // was out of view.
        Assert.Equal("00:02:34", Timers()[^1]);

        game.Tap("Diamonds");
        game.Tap("$0.99");
        game.WaitFor("Diamonds cannot be bought right now.");
        Assert.False(game.Sees("Practice store"));
    }

    /// <summary>
    /// Reads the store of the running game under the number of the role that is logged in.
    /// </summary>
    static string Pending() => SecretStore.Current.GetString($"googleOrderId|{UserData.Instance.UserUniqueIDNoIdx}");

    static void OpenShop(TestGame game) => game.OpenJournal("shopCityButton");
}
