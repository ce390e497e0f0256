/*
 * Plays the smith's repair and refining windows through a running game and checks both what the
 * player sees and what the server's role then holds. Each test starts in the village, where an
 * optional arrangement changes the role's gear or goods, and then visits the smith for one of the
 * two functions. From there it taps or sends commands, waits for the reply to show, and compares
 * texts, gold and items. The game is disposed at the end of each test, so nothing carries over.
 */
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Items;

public sealed class SmithTests
{
    /// <summary>
    /// The arrangement is handed over with the start of the game, ahead of the visit, so the window
    /// opens on the changed role.
    /// </summary>
    static TestGame AtTheSmith(string function, int? gold = null, Action<Role>? arrange = null)
    {
        var game = TestGame.InVillage(gold: gold, arrange: arrange);
        game.Visit("Smith", function);
        return game;
    }

    [Fact]
    public void Gear_is_repaired_piece_by_piece_while_the_gold_lasts()
    {
        using var game = AtTheSmith("Repair", gold: 30);
        // The boots account for 15 of these 46, since mending them leaves 31 to pay.
        Assert.Equal("46", game.Text("fixAllSpend"));
        game.Look("repair");
        game.Tap("Repair", beside: "Rustic Boots");
        Assert.Equal("31", game.Text("fixAllSpend"));
        Assert.True(game.Sees("Like new") && game.Sees("55%") && !game.Sees("25%"));

        game.Tap("Repair all");
        game.WaitFor("gold");
        // After the boots 15 of the 30 gold are left, less than the 31 asked, so the whole order
        // is refused: no gold goes and the sword stays at 55.
        Assert.Equal((15, 55), (game.Role.Gold, game.Owned("rusticSword").Durability));

        game.Role.Gold = 100;
        game.Tap("Repair all");
        // With 100 gold the same 31 can be paid, which leaves 69 and nothing more to mend.
        Assert.Equal(("0", 69), (game.Text("fixAllSpend"), game.Role.Gold));
        Assert.False(game.Sees("55%"));
        Assert.Equal($"{game.Role.Strength.Defence}", game.Text("defenseText"));
        game.AssertPurseIsTrue();
    }

    [Fact]
    public void With_nothing_to_mend_the_smith_sends_nothing()
    {
        using var game = AtTheSmith("Repair", arrange: role =>
            role.Bag.AllGear().ToList().ForEach(item => item.Durability = Item.FullDurability)
        );
        Assert.True(game.Shows("emptyNote") && game.Rows("multiScroller").Count == 0);
        game.Tap("Repair all");
        // The wait view is checked as well as the sent lines, because a tap that sends nothing
        // must not leave the player waiting for a reply.
        Assert.Empty(game.SentWith("repairall"));
        Assert.False(game.Shows("NetWaitingView"));
    }

    [Fact]
    public void A_repair_list_sent_again_refills_its_window_rather_than_stacking_another()
    {
        using var game = AtTheSmith("Repair");
        // The last repair list received is replayed with another total, so that 99 on the screen
        // proves the new line was read and not merely that the old window stayed.
        var line = game.Received.Last(line => line.StartsWith("245|")).Replace("repairall^46", "repairall^99");
        var objects = Stage.Roots.Sum(root => root.Subtree().Count());
        for (var again = 0; again < 3; again++)
        {
            game.Receive(line);
            game.Wait(0.5f);
        }
        Assert.Equal(("99", 1), (game.Text("fixAllSpend"), Stage.FindComponents<VulcanFixView>().Count));
        // Each window more would bring its own hero, list and rows.
        Assert.InRange(Stage.Roots.Sum(root => root.Subtree().Count()) - objects, -50, 50);
    }

    [Fact]
    public void Refining_takes_its_price_and_raises_the_chosen_piece()
    {
        using var game = AtTheSmith("Refine");
        game.Tap("Steel Sword");
        game.Look("refine");
        game.Tap("Refine", beside: "Cost:");
        game.WaitFor(Describe.FormatKey("increasedpoint", 1));
        // Single also fails if a second piece was raised, so this proves that the tap on the sword
        // decided which one was refined.
        Assert.Equal("steelSword", Assert.Single(game.Role.Bag.AllGear(), item => item.Refined.Sum() > 0).Key);
        // The price is 50 of 5000 gold, and the rate shown is already that of the next step.
        Assert.Equal(("90%", 4950), (game.Text("successratevalue"), game.Role.Gold));
        Assert.True(game.Sees("3/1") && game.Sees("5/1"));
        game.AssertPurseIsTrue();

        game.Tap("Refining Stone");
        game.WaitFor("Warm to the touch.");
    }

    [Fact]
    public void A_piece_taken_off_leaves_its_slot_in_the_repair_window()
    {
        using var game = AtTheSmith("Repair");
        game.Tap("equips[5]");
        Assert.True(game.Shows("EquipDetailView") && !game.Sees("Take off"));
        // The window offers no way to take the piece off, so the command is sent directly, and the
        // open detail view must close by itself.
        game.Send($"takeoff {game.Owned("rusticSword")}");
        game.WaitUntil(() => !game.Shows("EquipDetailView"));
        Assert.True(game.Sees("25%") && !game.Sees("55%"));
    }

    [Fact]
    public void A_failed_refinement_takes_its_price_and_shows_the_terms_again()
    {
        using var game = AtTheSmith("Refine", arrange: role => role.Bag.Worn[0].Refined[0] = 9);
        game.Tap("Refine", beside: "Cost:");
        game.WaitFor(Localization.Text("refineFailed"));
        // From 9 the attempt costs 500 of 5000 gold, and the failure leaves the piece at 9 rather
        // than lowering it.
        Assert.Equal((9, 4500), (game.Role.Bag.Worn[0].Refined.Sum(), game.Role.Gold));
        Assert.True(game.Sees("3/1") && game.Sees("1/5"));
        game.AssertPurseIsTrue();
    }

    [Fact]
    public void Refining_without_materials_costs_nothing()
    {
        using var game = AtTheSmith("Refine", arrange: role => role.GiveUp(new("magicDust", 0)));
        game.Tap("Refine", beside: "Cost:");
        game.WaitFor("You do not have enough materials.");
        // The stones alone would have sufficed, so their count shows that a refusal does not take
        // part of the materials.
        Assert.Equal((5000, 4), (game.Role.Gold, game.Role.Bag.CountOf("refiningStone")));
    }

    [Fact]
    public void The_note_that_nothing_can_be_refined_comes_and_goes()
    {
        using var game = AtTheSmith("Refine", arrange: role =>
            role.Bag.AllGear().ToList().ForEach(item => item.IsIdentified = false)
        );
        Assert.True(game.Sees("You have nothing that can be refined.") && !game.Shows("needgold"));
        game.Look("refine-nothing");

        // The server's item is changed behind the window's back, so the list has to be asked for
        // again before it can show the helm.
        game.Owned("steelHelm").IsIdentified = true;
        game.Send("refinery");
        game.WaitFor("100%");
        Assert.False(game.Shows("notshowleft"));
    }
}
