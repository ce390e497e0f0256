/*
 * Plays through buying, selling, wagering and clearing out gear in the shop windows. Where the
 * practice server runs the trade, a test checks the gold and the bag that result; where a state
 * needs other input, it hands in a line with Receive or opens the view from a record. The commands
 * that went out are kept in Sent, so a test can clear it before the taps it wants to judge.
 */
using Alderwake.Playthroughs.Items;
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Trade;

public sealed class ShopTests
{
    [Fact]
    public void Buying_from_the_grocer_costs_gold_and_selling_pays()
    {
        // One potion costs 20, so 100 becomes 80. Twelve would need 240 at that price and must be
        // refused whole. Selling the one potion brings 5 back.
        using var game = TestGame.InVillage(gold: 100, arrange: role => role.Bag.Items.Clear());
        game.Visit("Grocer", "Shop");
        game.Tap("Life Potion");
        game.Tap("Buy");
        Assert.Equal("80", game.Text("goldAmount"));
        Assert.Equal(1, game.Role.Bag.CountOf("lifePotion"));

        game.Tap("Buy 12");
        game.WaitFor(Localization.Text("practiceTooLittleGold"));
        Assert.Equal((80, 1), (game.Role.Gold, game.Role.Bag.CountOf("lifePotion")));
        game.Tap("Close");

        game.TapCarried("lifePotion");
        game.Tap("Sell");
        game.Tap("Confirm");
        Assert.Equal("85", game.Text("goldAmount"));
        Assert.Empty(game.Carried());
    }

    [Fact]
    public void Gear_needs_a_free_slot_and_useless_gear_sells_in_bulk()
    {
        // Slots equal to the items held leave no room, so the first purchase fails and the gold
        // stays at 5000. The two bulk sales then free three slots, and the same purchase goes
        // through.
        using var game = TestGame.InVillage(arrange: role => role.Bag.Slots = role.Bag.Items.Count);
        game.Visit("Armourer", "Armoury");
        game.Look("shop-armoury");
        game.Tap("Rustic Helm");
        game.Tap("Buy");
        game.WaitFor(Localization.Text("bagFull"));
        Assert.Equal(5000, game.Role.Gold);
        game.Tap("Close");

        game.Sent.Clear();
        game.Tap("Sell unidentified");
        game.Tap("Sell off-class");
        // The second word of a sale command is the key of the item. The two unidentified pieces
        // come first and the off-class staff after them, in the order of the taps.
        Assert.Equal(
            ["steelHelm", "starlitNecklace", "steelStaff"],
            game.SentWith("sl").Select(line => line.Split(' ')[1])
        );
        game.Tap("Rustic Helm");
        game.Tap("Buy");
        Assert.False(game.Sees("Buy"));
        Assert.Contains("rusticHelm", game.Carried());
        Assert.DoesNotContain("steelStaff", game.Carried());
    }

    [Theory]
    [InlineData("shop grocer", "6300", "Shop")]
    [InlineData("shop armourer", "232", "Armoury")]
    [InlineData("shop jeweller", "249", "Gamble")]
    [InlineData("sv", "135", "Selling")]
    // No server line of another number opens the window, but a list handed to it is a market.
    [InlineData("shop grocer", "648", "Market")]
    public void Each_kind_of_shop_has_its_title(string command, string number, string title)
    {
        using var game = TestGame.InVillage();
        var line = $"{game.Realm.Run(game.Role, command)}";
        // Keeps everything from the first bar on and puts the row's number before it, so the
        // grocer's goods can come under 648 as well as 6300.
        line = number + line[line.IndexOf('|')..];
        if (number == "648")
            GameEventType.GAME_SHOW_COMMON_SHOP_VIEW.Raise(new CommonShopMsg(Fields.OfLine(line)));
        else
            game.Receive(line);
        game.WaitFor("titleText");
        Assert.Equal(title, game.Text("titleText"));
        game.Look($"shop-kind-{number}");
    }

    [Theory]
    [InlineData("Discard unidentified", "dq steelHelm,dq starlitNecklace")]
    [InlineData("Discard off-class", "dq steelStaff")]
    [InlineData("Break down off-class", "fj steelStaff")]
    public void Useless_gear_is_cleared_out_in_bulk(string button, string commands)
    {
        using var game = TestGame.InVillage();
        game.Send("shop grocer");
        game.Tap(button);
        // The first two letters of the expected text are the command to look for. The last word of
        // each sent line is cut off, so "dq steelHelm x" is compared as "dq steelHelm".
        var sent = game.SentWith(commands[..2]).ConvertAll(line => line[..line.LastIndexOf(' ')]);
        Assert.Equal(commands.Split(','), sent);
        game.AssertListIsTheBag("packageMultiScroller");
    }

    [Fact]
    public void A_wager_gives_some_make_of_the_piece()
    {
        using var game = TestGame.InVillage(arrange: role => role.Bag.Items.Clear());
        game.Visit("Jeweller", "Gamble");
        game.Tap("Steel Helm");
        game.Look("shop-gamble");
        game.Tap("Try your luck");
        // The wager settles the kind of piece but not its make, so only the end of the key is
        // fixed. The price is fixed too: 5000 - 480 = 4520.
        Assert.EndsWith("Helm", Assert.Single(game.Carried()));
        Assert.Equal("4520", game.Text("goldAmount"));
    }

    [Fact]
    public void What_comes_without_a_command_sends_nothing_and_holds_no_taps()
    {
        using var game = TestGame.InVillage();
        game.Sent.Clear();
        game.Receive("232|1||5000^500|bread~0~~bread");
        game.Tap("Barley Bread");
        game.Tap("Close");
        game.Receive("138|1|");
        game.Tap("Confirm");
        game.Receive("3003|1||5000^500|2^1|plain~1~ironIngot~~1");
        Stage.FindComponent<ForgeSkillDetailView>()!.OperateAction();
        game.Receive("255|1||5000^500|nobody~2~0.35|mj 0~9");
        Stage.FindComponent<PrestageShopView>()!.ExhcnageAction();
        Stage.FindComponent<PrestageGoldItem>()!.TouchIcon();
        game.Open<RmbShopCityView>(RmbShopCityView.Path, view => view.Init(new(Fields.OfLine("279|1||0"))))
            .HiddenGold();
        Stage.FindComponent<DiamondExchangeItem>()!.BuyGoods();
        // A few frames let a late command or the waiting window show itself before the checks.
        // Only hb and hwb may have been sent.
        game.WaitFrames(5);
        Assert.Empty(game.Sent.Except(["hb", "hwb"]));
        Assert.False(game.Shows("NetWaitingView"));
    }

    [Fact]
    public void The_windows_that_no_server_opens_work_from_a_record()
    {
        using var game = TestGame.Blank();
        game.OpenCanvas();
        var line = new Item("wardenSword").Details((234, 235), [("buy", "buy")]);
        var detail = game.Open<ShopEquipDetailView>(ShopEquipDetailView.Path, view =>
            view.Init(new(Fields.OfLine($"{line}")))
        );
        game.Look("shop-equip-detail");
        Assert.Equal(ShopEquipDetailView.MinHeight, detail.Owner.GetInChildren<ScrollArea>()!.Rectangle.Height);
        EquipmentDetailMsg wordy = new(Fields.OfLine($"{line}"));
        wordy.mainEquipMsg!.wholeDesc = string.Join('\n', Enumerable.Repeat("Keen", 60));
        // Init fills the open window anew. Sixty lines are more than the scroll area may show, so
        // its height stops at MaxHeight, as the short text was held at MinHeight.
        detail.Init(wordy);
        game.Look("shop-equip-detail-tall");
        Assert.Equal(ShopEquipDetailView.MaxHeight, detail.Owner.GetInChildren<ScrollArea>()!.Rectangle.Height);
        GameEventType.GAME_CLOSE_VIEW_EVENT.Raise();
        Assert.False(detail.IsOpen);

        var dialog = game.Open<HangSaleSureView>(HangSaleSureView.Path, view => view.packageCount.Value = "5");
        game.Type("perPriceInput", "1.5");
        game.Type("countInput", "5");
        game.Look("sale-sure");
        game.Tap("Confirm");
        game.WaitFor("There are not enough in your bag.");
        game.Tap("Confirm");
        Assert.False(dialog.IsOpen);
    }
}
