/*
 * Checks the crafts that townspeople teach: making goods, learning recipes and paying for a higher
 * level. AtTheAnvil opens the armourer's window, and StateOf reads from its list whether a recipe
 * is out of reach, ready to learn or learnt. The tests compare the window's texts with the role's
 * bag and gold, so a window that lags behind the server is noticed too. One test feeds the window
 * a sparse server line of its own.
 */
using Alderwake.Playthroughs.Items;
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Trade;

public sealed class MakingTests
{
    /// <summary>
    /// The caller disposes of the game. The window opens with its first recipe chosen, so a test
    /// can tap Make at once.
    /// </summary>
    static TestGame AtTheAnvil(int gold = 1000, Action<Role>? arrange = null)
    {
        var game = TestGame.InVillage(gold: gold, arrange: arrange);
        game.Visit("Armourer", "Forging");
        game.WaitFor("Make");
        return game;
    }

    /// <summary>
    /// Finds the row by the recipe's name and takes its text in brackets. Single throws if the
    /// recipe is missing or matches two rows, so a wrong list fails the test here.
    /// </summary>
    static string StateOf(TestGame game, string recipe) =>
        game.RowTexts("skillMultiScroller")
            .Single(row => row.Contains(recipe))
            .Single(text => text.StartsWith('('))
            .Trim();

    [Theory]
    [InlineData("Innkeeper", "Cooking", "grilledTrout", 1, "trout", 1)]
    [InlineData("Armourer", "Forging", "ironIngot", 1, "ironOre", 2)]
    [InlineData("Priestess", "Enchanting", "homeScroll", 2, "magicDust", 1)]
    [InlineData("Herbalist", "Brewing", "lifePotion", 1, "silverleaf", 2)]
    public void A_new_role_can_make_something_in_every_craft(
        string teacher,
        string craft,
        string goods,
        int made,
        string material,
        int used
    )
    {
        using var game = TestGame.InVillage();
        var bag = game.Role.Bag;
        // Counted before the making, because the role may already carry some of the goods.
        var expected = (bag.CountOf(goods) + made, bag.CountOf(material) - used);
        game.WalkTo(teacher);
        game.Tap(craft);
        game.Tap("Make");
        game.WaitFor("You made");
        Assert.Equal(expected, (bag.CountOf(goods), bag.CountOf(material)));
        Assert.Equal((craft, "40%"), (game.Text("ForgeView.titleText"), game.Text("percent")));
        game.LookWithoutTips($"making-{craft.ToLowerInvariant()}");
    }

    [Fact]
    public void Practice_and_lessons_bring_recipes_within_reach()
    {
        using var game = AtTheAnvil();
        Assert.Equal("(Not yet)", StateOf(game, "Steel Boots"));
        Assert.Contains(
            "Level needed: 2",
            game.RowTexts("skillMultiScroller").Single(row => row.Contains("Steel Boots"))
        );
        // An ingot takes two of the six ores, so three makings use them up. At 40% each they also
        // carry the role past level 1.
        for (var made = 0; made < 3; made++)
            game.Tap("Make");
        // The fourth try finds no ore left.
        game.Tap("Make");
        game.WaitFor("not have enough materials");
        // Level 2 brings the boots within reach but not the stone, which needs the paid lesson
        // below.
        Assert.Equal(("(Learn)", "(Not yet)"), (StateOf(game, "Steel Boots"), StateOf(game, "Refining Stone")));
        Assert.Equal(
            ("2", "Level: 2"),
            (game.Text("ForgeView.levelText"), game.Text("ForgeSkillDetailView.levelText"))
        );

        game.Tap("Steel Boots");
        game.Tap("operateButton");
        game.WaitFor("You learnt a recipe");
        // The recipe costs 240 of the 1000 gold.
        Assert.Equal(("(Learnt)", "760"), (StateOf(game, "Steel Boots"), game.Text("goldAmount")));

        game.Tap("Level up");
        game.WaitFor("Pay 400 gold");
        game.Tap("Confirm");
        // The lesson costs 400, and 760 - 400 = 360.
        game.WaitUntil(() => game.Text("goldAmount") == "360");
        Assert.Equal("(Learn)", StateOf(game, "Refining Stone"));
        Assert.Equal(
            ("3", "Level: 3"),
            (game.Text("ForgeView.levelText"), game.Text("ForgeSkillDetailView.levelText"))
        );

        // The refilled window shows its first recipe, so the one tapped last must answer again, but only once.
        game.Sent.Clear();
        game.Tap("Steel Boots");
        game.Tap("Steel Boots");
        Assert.Single(game.Sent, command => command.StartsWith("recipe steelBoots"));
    }

    [Fact]
    public void Too_little_gold_and_a_full_bag_change_nothing()
    {
        // As many slots as items leaves no room for anything new, and 10 gold is too little for a
        // recipe.
        using var game = AtTheAnvil(gold: 10, arrange: role => role.Bag.Slots = role.Bag.Items.Count);
        game.Tap("Make");
        game.WaitFor("full");
        game.Tap("Steel Cuffs");
        game.Tap("operateButton");
        game.WaitFor("enough gold");
        // Neither refusal may cost anything: the gold and all six ores are still there.
        Assert.Equal((10, 6), (game.Role.Gold, game.Role.Bag.CountOf("ironOre")));
        Assert.Equal("(Learn)", StateOf(game, "Steel Cuffs"));
    }

    [Fact]
    public void An_incomplete_detail_shows_what_it_has()
    {
        using var game = AtTheAnvil();
        var materials = string.Join('^', Enumerable.Repeat("coal~1~0", 5));
        // The line lacks parts that a usual detail has. Its 150 against 120 must show as 100% and
        // not as 125%, and there may be no button to press.
        game.Receive($"3005|1|recipeMade^coal|7^8|coal^high^150^120||{materials}");
        Assert.Equal(("100%", "7"), (game.Text("percent"), game.Text("goldAmount")));
        Assert.False(game.Shows("operateButton"));
        // The list of recipes comes from an earlier line and must outlast this one.
        Assert.Equal("(Not yet)", StateOf(game, "Steel Boots"));
    }
}
