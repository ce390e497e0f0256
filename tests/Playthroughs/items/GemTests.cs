/*
 * Plays through the jeweller's windows for setting gems into weapons and for combining them. Each
 * test enters through AtTheJeweller, which arranges the role before the visit, then taps gems and
 * weapons and compares the role with the lists shown.
 */
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Items;

public sealed class GemTests
{
    static TestGame AtTheJeweller(string function, Action<Role>? arrange = null)
    {
        var game = TestGame.InVillage(arrange: arrange);
        game.Visit("Jeweller", function);
        return game;
    }

    [Fact]
    public void A_gem_goes_into_the_chosen_weapon_and_replaces_another_only_after_a_question()
    {
        using var game = AtTheJeweller("Inlay gems");
        // No weapon has been tapped yet, so this tries the one that the window starts with.
        game.Do("Inlay", "Chipped Topaz");
        game.WaitFor("That weapon has no socket of this colour.");
        game.Tap("Close");

        game.Tap("Steel Sword");
        game.Do("Inlay", "Rough Sapphire");
        game.Do("Inlay", "Chipped Ruby");
        game.Do("Inlay", "Chipped Ruby");
        // Eight rubies less the first make 7. The second waits for an answer and is only taken on
        // Confirm, which leaves 6: the replaced ruby does not come back.
        Assert.Equal(7, game.Role.Bag.CountOf("ruby1"));
        game.Tap("Confirm");
        Assert.Equal([1, 0, 2], game.Owned("steelSword").Gems);
        Assert.Equal([("ruby1 0", 6), ("sapphire2 0", 2), ("topaz1 0", 4)], game.Slots("gemsScroller"));
        Assert.Equal("steelSword", game.Find<Image>("chosenMark").Owner.GetInAncestors<GemWeaponItem>()!.Item.goodsID);
        game.LookWithoutTips("inlay");

        game.Tap("equipImageButton");
        Assert.Contains("Rough Sapphire", game.Text("midContentText3"));
        game.Look("equip-gems");
    }

    [Fact]
    public void The_last_gem_leaves_its_cell_and_a_list_without_weapons_forgets_the_chosen_one()
    {
        // Giving up seven of eight leaves a single ruby, whose cell must vanish once it is set.
        using var game = AtTheJeweller("Inlay gems", role => role.GiveUp(new("ruby1", 0), 7));
        game.Do("Inlay", "Chipped Ruby");
        Assert.Equal([("sapphire2 0", 3), ("topaz1 0", 4)], game.Slots("gemsScroller"));

        game.Receive("313|1");
        game.WaitUntil(() => EquipGemView.WeaponID is null);
        game.Tap("equipImageButton");
        // With no weapon chosen, the tap must send no request.
        Assert.Empty(game.SentWith("gearlook"));
        Assert.False(game.Shows("NetWaitingView"));
        Assert.Empty(game.Find<Text>("EquipGemView.equipName").Value);
        game.LookWithoutTips("inlay-empty");
    }

    [Fact]
    public void Three_gems_combine_into_one_and_the_window_keeps_its_tab()
    {
        using var game = AtTheJeweller("Combine gems");
        game.Look("combine");
        game.Tap("Topazes");
        game.Tap("Combine", beside: "Rough Topaz");
        // Three of the four topaz1 become one topaz2, which leaves one of each.
        Assert.Equal((1, 1), (game.Role.Bag.CountOf("topaz1"), game.Role.Bag.CountOf("topaz2")));
        Assert.Contains("0", game.RowTexts("gemListScroller")[0]);
        Assert.True(game.Sees("Cut Topaz"));

        game.Tap("gemButton", beside: "Cut Topaz");
        game.WaitFor("Life +60");
    }
}
