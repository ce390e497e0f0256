/*
 * Follows goods through the two markets, a player's own stall and the auction house, from listing
 * to sale or return. Most tests drive the windows; where a second player is needed, the test
 * either starts another game in the same realm or runs that player's command on the realm
 * directly. Commands such as fgs and aucgs list goods, and buylot buys them at the price the buyer
 * has seen. Several tests hand the client a server line of their own, to show how an open window
 * copes with a late, partial or foreign one.
 */
using Alderwake.Playthroughs.Items;
using Alderwake.Playthroughs.Social;
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Trade;

public sealed class MarketTests
{
    [Fact]
    public void Goods_go_on_the_stall_for_a_fee_and_can_be_taken_back()
    {
        using var game = TestGame.InVillage();
        game.OpenBag();
        game.Tap("Selling");
        game.Wait(1.5f);
        game.TapCarried("lifePotion");
        game.Type("perPriceInput", "34");
        game.Type("countInput", "3");
        // Three at 34 gold make 102, the fee is 6, and three of the ten potions leave seven.
        Assert.Equal(
            ("102", "6", "7 left in your bag"),
            (game.Text("prices"), game.Text("serviceFee"), game.Text("packageCount"))
        );
        game.Look("sale-prop");
        game.Tap("Confirm");
        game.WaitFor("Put Life Potion ×3 on sale at 34 gold each? The fee is 6 gold.");
        game.Tap("Confirm");
        // The first command only asks, and the server answers with the question; the second, with
        // cfm, does the listing.
        Assert.Equal(["fgs lifePotion 0 34 3 ask", "fgs lifePotion 0 34 3 cfm"], game.SentWith("fgs"));
        // Only the fee has been paid so far: 5000 - 6.
        Assert.Equal(("1/10", "4994"), (game.Text("addBtnProcess"), game.Text("goldAmount")));

        game.TapCarried("wardenRing");
        game.LookWithoutTips("sale-gear");
        game.Tap("Confirm");
        game.Tap("Confirm");
        Assert.DoesNotContain("wardenRing", game.Carried());
        game.LookWithoutTips("stall");

        game.Tap("Warden's Ring");
        game.Tap("Take back");
        // The ring is back in the bag, so the potions are alone on the stall.
        Assert.Equal(["Life Potion"], game.Rows("shopMultiScroller"));
        game.AssertListIsTheBag("packageMultiScroller");
        game.Tap("Expand");
        game.Tap("Confirm");
        // An expansion adds five slots to the ten.
        Assert.Equal("1/15", game.Text("addBtnProcess"));
    }

    [Fact]
    public void The_sellers_open_stall_lets_go_of_what_sold()
    {
        using var game = TestGame.InVillage();
        game.Send("sv");
        game.PutUp("bread", price: 6, count: 5);
        game.PutUp("lifePotion", price: 30, count: 2);
        // Two fees of 5 gold have left the purse of 5000.
        Assert.Equal(("2/10", 4990), (game.Text("addBtnProcess"), game.Role.Gold));

        var buyer = game.AnotherInVillage();
        // Buys for the other role on the realm itself, without that player's windows. The 30 is
        // the price of the whole lot, five breads at 6 gold.
        Assert.StartsWith("122|1|", $"{game.Realm.Run(buyer.Role, $"buylot Stall {game.Role} 30 bread 0")}");
        game.WaitFor("for 30 gold");
        Assert.Equal(["Life Potion"], game.Rows("shopMultiScroller"));
        Assert.Equal("1/10", game.Text("addBtnProcess"));
        // The seller is paid by mail, so the purse keeps its gold until the letter is opened.
        Assert.Equal(("4990", 4990), (game.Text("goldAmount"), game.Role.Gold));
        game.Tap("Life Potion");
        game.Tap("Take back");
        // The lot that remained can still be taken back after its neighbour was sold.
        Assert.Empty(game.Rows("shopMultiScroller"));
    }

    [Fact]
    public void A_stall_sells_through_the_profile_and_through_its_notice_in_the_chat()
    {
        using var game = TestGame.InVillage();
        game.OpenProfile("Rowan");
        game.Tap("Visit stall");
        game.Do("Buy", "Coal");
        Assert.DoesNotContain("Coal", game.Rows("shopMultiScroller"));
        Assert.Equal((10, "4930"), (game.Role.Bag.CountOf("coal"), game.Text("goldAmount")));
        // No label may go on showing the purse as it was before the purchase.
        Assert.False(game.Sees("5000"));
        game.LookWithoutTips("stall-visited");
        game.Tap("Leave stall");
        game.Tap("Close");

        game.Realm.Run(game.AnotherInVillage().Role, "fgs bread 0 6 5 cfm");
        // The link is tapped only once the chat line holds the notice of the bread and the
        // greeting is gone, or the tap could land on something else.
        game.WaitUntil(() => game.Ticker.Contains(Localization.Text("bread")) && !game.Sees("Welcome"));
        game.TapLink("chatText");
        game.Tap("Buy");
        // Five breads join the five in the bag, and 4930 - 30 = 4900.
        Assert.Equal((10, 4900), (game.Role.Bag.CountOf("bread"), game.Role.Gold));
    }

    [Fact]
    public void Nonsense_terms_get_a_tip_and_send_nothing()
    {
        using var game = TestGame.InVillage();
        game.Send("sv");
        game.TapCarried("bread");
        game.Type("perPriceInput", "-5");
        // The field drops the minus sign, so -5 becomes 5.
        Assert.Equal(("5", "5"), (game.Text("perPriceInput"), game.Text("prices")));
        game.Look("sale-digits-only");
        // After holds the price and the count that the window shows once it has refused the terms.
        // An empty or wrong field is put right where the window can do so: an empty count for
        // bread becomes 1, an empty price becomes 8.
        game.Tap("Close");
        (string Goods, string Price, string Count, string Tip, string After)[] cases =
        [
            ("bread", "5", "", "packageCount4", "5 1"),
            ("bread", "", "2", "packageCount5", "8 2"),
            ("bread", "0", "0", "packageCount2", "0 1"),
            ("bread", "0", "2", "prices3", "8 2"),
            ("bread", "20000", "5", "prices2", "20000 5"),
            ("bread", "858993460", "5", "prices2", "858993460 5"),
            ("steelArmour", "100000", "2", "prices2", "100000 1"),
            ("steelArmour", "0", "0", "prices3", "320 0"),
        ];
        foreach (var (goods, price, count, tip, after) in cases)
        {
            game.TapCarried(goods);
            game.Type("perPriceInput", price);
            game.Type("countInput", count);
            game.Tap("Confirm");
            game.WaitFor(Localization.Text(tip));
            Assert.Equal(after, $"{game.Text("perPriceInput")} {game.Text("countInput")}");
            game.Tap("Close");
            // Waits until the tip has gone, or the next case could take it for its own.
            game.WaitUntil(() => !game.Sees(Localization.Text(tip)));
        }
        // All the terms were refused in the window, before any command left for the server.
        Assert.Empty(game.SentWith("fgs"));
    }

    [Fact]
    public void A_count_stays_within_what_is_held_and_the_totals_follow_it()
    {
        using var game = TestGame.InVillage();
        game.Send("sv");
        game.TapCarried("bread");
        game.Type("perPriceInput", "4");
        game.Type("countInput", "9");
        // The 9 is cut to the five breads held: 5 × 4 = 20 gold, with a fee of 5 and nothing left
        // over.
        Assert.Equal(
            ("5", "20", "5", "0 left in your bag"),
            (game.Text("countInput"), game.Text("prices"), game.Text("serviceFee"), game.Text("packageCount"))
        );
        // Zero may stand while the player types; the total is then 0 and all five breads stay in
        // the bag.
        game.Type("countInput", "0");
        Assert.Equal(("0", "5 left in your bag"), (game.Text("prices"), game.Text("packageCount")));
        game.Type("countInput", "3");
        game.Tap("Confirm");
        game.WaitFor("×3");
        Assert.False(game.Sees(Localization.Text("packageCount1")));
        Assert.Equal(["fgs bread 0 4 3 ask"], game.SentWith("fgs"));
        game.Tap("Cancel");

        game.TapCarried("steelArmour");
        game.Type("countInput", "2");
        // Only one piece of the armour is held, so the total equals the price of one.
        Assert.Equal(
            ("1", game.Text("perPriceInput"), "0 left in your bag"),
            (game.Text("countInput"), game.Text("prices"), game.Text("packageCount"))
        );
    }

    /// <summary>A look shows what a shop pays, and a sale what the player asks: the two are not both "Price".</summary>
    [Fact]
    public void The_asking_price_is_named_apart_from_the_price()
    {
        using var game = TestGame.InVillage();
        game.OpenBag();
        game.Tap("Steel Armour");
        game.WaitFor("Durability");
        Assert.Equal(("Price", true), (game.Text("EquipSheet.priceText"), game.Shows("EquipSheet.priceValue")));
        game.CloseWindows();

        game.Send("sv");
        game.TapCarried("steelArmour");
        // The sale window must also hide the price that a shop would pay, or two prices would show
        // side by side.
        Assert.Equal(("Asking price:", false), (game.Text("perPrice"), game.Shows("EquipSheet.priceValue")));
        game.Tap("Close");
        game.TapCarried("bread");
        Assert.Equal(("Asking price:", false), (game.Text("perPrice"), game.Shows("PropSheet.priceValue")));
    }

    [Fact]
    public void The_auction_pages_its_goods_and_bought_ones_stay_gone()
    {
        using var game = TestGame.InVillage();
        game.Tap("pmhMenu");
        Assert.Equal("1/2", game.Text("CurrPage"));
        // Opening the house sends two commands: one for the house and one for the category shown
        // first.
        Assert.Equal(["auc", "auc zb"], game.SentWith("auc"));
        game.Look("auction");
        game.Tap("lastPageBtn");
        game.Tap("Rustic Belt");
        game.Tap("Buy");
        // The belt costs 36 gold of the 5000.
        Assert.Equal("4964", game.Text("goldAmount"));
        // Two presses are more than two pages need; the surplus one must stop at the end and not
        // run past it.
        game.Tap("nextPageBtn");
        game.Tap("nextPageBtn");
        Assert.Equal(("2/2", 3), (game.Text("CurrPage"), game.Rows("multiScroller").Count));
        game.Tap("lastPageBtn");
        // Turning the pages must not bring back a lot from the list as it was before the purchase.
        Assert.DoesNotContain("Rustic Belt", game.Rows("multiScroller"));

        game.Wait(1);
        game.Tap("Scrolls");
        Assert.Contains("Scroll of Flame", game.Rows("multiScroller"));
        Assert.False(game.Find<TabGroup>("categories").Tabs.Exists(tab => tab.Enabled));
    }

    [Fact]
    public void A_category_of_thousands_of_lots_pages_through_to_its_last_lot_which_can_be_bought()
    {
        const int Lots = 5_000;
        using var game = TestGame.InVillage(gold: 20_000);
        // The residents set out their wares when the gear is first asked for.
        game.Realm.Run(game.Role, "auc zb");
        // Counts the gear already on offer, leaving out weapons, so that the lots added below
        // bring the category to exactly 5000.
        var listed = game.Realm.Roles.Sum(role =>
            role.CounterIn(Market.Auction).Items.Count(item => item.Goods.Page == "zb" && !item.Goods.IsWeapon)
        );
        // A seller who has put up thousands of helmets, the dearest of them last.
        var counter = game.Realm.Roles.First(role => role.IsResident).CounterIn(Market.Auction);
        // The seller's counter needs room for the new lots on top of those it already holds.
        counter.Slots += Lots;
        var bags = game.Realm.Feature<Bags>();
        // Each helmet costs one gold more than the one before, so a price names a single lot and
        // the dearest shows where the list ends.
        var helms = Enumerable
            .Range(0, Lots - listed)
            .Select(i => counter.List(bags.Mint(new("steelHelm")), 1000 + i))
            .ToList();
        var dearest = 1000 + helms.Count - 1;

        game.Tap("pmhMenu");
        // 5000 lots at 24 to a page fill 208 pages and part of another.
        Assert.Equal("1/209", game.Text("CurrPage"));
        for (var page = 2; page <= 209; page++)
            game.Tap("nextPageBtn");
        Assert.Equal("209/209", game.Text("CurrPage"));
        // The last page holds what is left: 5000 - 4992 = 8 lots.
        Assert.Equal(Lots - 208 * 24, game.Rows("multiScroller").Count);
        Assert.Contains($"{dearest}", game.RowTexts("multiScroller")[^1]);
        game.Look("auction-last-page");

        game.Tap($"{dearest}");
        game.Tap("Buy");
        // Compared by id, since the helmets are otherwise alike and a wrong lot could pass
        // unnoticed.
        Assert.Contains(game.Role.Bag.Items, item => item.Id == helms[^1].Id);
        Assert.Equal(20_000 - dearest, game.Role.Gold);
    }

    [Fact]
    public void A_second_player_buys_at_auction_and_the_seller_is_paid()
    {
        using var seller = TestGame.InVillage();
        seller.Tap("pmhMenu");
        seller.Tap("My auctions");
        seller.PutUp("ruby1", 1);
        // Goes to the other page and back, so the lot must still be there when its page is shown
        // anew.
        seller.Tap("Browse");
        seller.Tap("My auctions");
        seller.Tap(Localization.Text("ruby1"));
        seller.Tap("Take back");
        seller.PutUp("ruby1", 10, count: 8);
        Assert.Equal(("1/10", 1), (seller.Text("describe"), seller.Rows("shopMultiScroller").Count));
        seller.LookWithoutTips("auction-mine");
        // Tells of a sale of bread, which is not listed here. The count of the player's auctions
        // must not fall because of it.
        seller.Receive("122|1||listingBought^5^bread|bread 0 2");
        Assert.Equal("1/10", seller.Text("describe"));
        seller.Tap("Expand");
        seller.Tap("Confirm");
        // The window and the server must agree on the new number of slots.
        Assert.Equal(("1/15", 15), (seller.Text("describe"), seller.Role.CounterIn(Market.Auction).Slots));

        var buyer = seller.AnotherInVillage();
        buyer.Tap("pmhMenu");
        buyer.Wait(1);
        buyer.Tap("Gems");
        buyer.Tap(Localization.Text("ruby1"));
        buyer.Tap("Buy");
        // Eight rubies join the eight that the buyer began with, for 8 × 10 = 80 gold.
        Assert.Equal((16, 4920), (buyer.Role.Bag.CountOf("ruby1"), buyer.Role.Gold));
        seller.WaitFor("for 80 gold");
        // The payment comes by letter, and the lot has left the seller's counter.
        Assert.Equal(80, seller.Role.Get<Mailbox>().Letters[^1].Gold);
        Assert.Empty(seller.Role.CounterIn(Market.Auction).Items);
    }

    [Fact]
    public void The_auction_house_opens_on_its_first_page_again_and_an_emptied_last_page_gives_way()
    {
        using var game = TestGame.InVillage();
        game.Tap("pmhMenu");
        game.Tap("My auctions");
        game.Tap("Close");
        game.Tap("pmhMenu");
        Assert.Equal("1/2", game.Text("CurrPage"));
        // The button for adding goods belongs to the player's own auctions and may not linger on
        // the page for browsing.
        Assert.False(game.Shows("addBtn"));

        // With 24 lots to a page, the 25th stands alone on page two.
        game.Receive($"352|1||{string.Join('^', Enumerable.Range(1, 25).Select(lot => $"{lot}&0~1~~bread"))}");
        game.Tap("nextPageBtn");
        // Removes that one lot while its page is open. The window must step back to page one, not
        // stay on an empty page.
        game.Receive("122|1||listingBought^5^bread|25&0");
        Assert.Equal(("1/1", 24), (game.Text("CurrPage"), game.Find<UIMultiScroller>("multiScroller").DataCount));

        game.Receive("352|1|");
        game.WaitFor("Nothing is on offer here right now.");
        Assert.False(game.Shows("nextPageBtn"));
    }

    [Fact]
    public void A_listing_shows_after_a_fresh_list_has_emptied_the_page()
    {
        using var game = TestGame.InVillage();
        game.Tap("pmhMenu");
        game.Tap("My auctions");
        // Keeps the server's answer from before anything was listed, to play it back once it is
        // out of date.
        var nothingListed = $"{game.Realm.Run(game.Role, "ausv")}";
        game.PutUp("ruby1", 10);
        game.Receive(nothingListed);
        Assert.Empty(game.Rows("shopMultiScroller"));

        // The server tells only of the new lot, so the emptied page must show one row and not fail
        // for want of the others.
        game.Send("aucgs lifePotion 0 10 1 cfm");
        Assert.Single(game.Rows("shopMultiScroller"));
    }

    [Fact]
    public void Any_button_can_lead_to_the_auction_house_and_a_stall_can_stand_outside_a_profile()
    {
        using var game = TestGame.InVillage();
        var wares = game.Realm.Run(game.Role, $"svo {game.Realm.Roles.First(role => role.Name == "Fenn")}");
        // Hands the server's answer straight to the view, so that the stall opens without a
        // profile around it.
        Stage.FindComponent<CityViews>()!.ShowOnSaleListView(new(Fields.OfLine($"{wares}")));
        game.WaitFor("Wolf Pelt");
        game.Look("stall-alone");
        game.Tap("Leave stall");

        game.Open("Prefabs/Package/OpenOnsale");
        game.Tap("openBtn");
        game.WaitFor("Browse");
    }

    [Fact]
    public void The_sale_windows_make_do_with_bare_details()
    {
        using var game = TestGame.InVillage();
        // The line brings no price, so the price and the total start out empty instead of showing
        // a zero or failing.
        game.Receive("148|1||bread 0~0~bread~~bread~~5");
        Assert.Equal(("", ""), (game.Text("perPriceInput"), game.Text("prices")));
        game.Type("perPriceInput", "12");
        // The total of 12 shows that one piece is being sold. The fee is 5 here as it is for a
        // total of 20, so it does not shrink with the price.
        Assert.Equal(("12", "5"), (game.Text("prices"), game.Text("serviceFee")));
        game.Tap("Close");

        game.Receive($"{new Item("steelSword").Details((139, 140), [("sell", "sell")])}");
        // The command came with the details, but its button appears only when CreateOperateButton
        // is called.
        Assert.False(game.Sees("Sell"));
        Stage.FindComponent<CanSaleEquipDetailView>()!.CreateOperateButton();
        game.Look("sale-gear-commands");
        game.Tap("Sell");
        Assert.Single(game.SentWith("sell"));
    }

    [Fact]
    public void A_listing_cannot_be_bought_at_a_price_that_has_changed_or_twice()
    {
        using var game = TestGame.Blank();
        var (seller, buyer) = (game.NewRole("Ann"), game.NewRole("Bob"));
        // Gives the seller the bread that is listed next; the buyer needs only gold.
        seller.BeginLife();
        game.Realm.Run(seller, "fgs bread 0 20 5 cfm");
        // The price is the sum that the buyer has seen for the whole lot, here five breads at 20
        // gold, which makes 100.
        string Buy(int price) => $"{game.Realm.Run(buyer, $"buylot Stall {seller} {price} bread 0")}";

        // A sum that differs from the listing is refused before any gold moves, and the lot stays
        // on sale for the next call.
        Assert.Equal("122|0|listingChanged", Buy(50));
        Assert.StartsWith("122|1|", Buy(100));
        Assert.Equal("122|0|itemGone", Buy(100));
        // The second purchase was refused, so the 100 gold were taken once and a single letter
        // pays the seller.
        Assert.Equal(4900, buyer.Gold);
        Assert.Single(seller.Get<Mailbox>().Letters, letter => letter.Sold == "bread");
    }
}
