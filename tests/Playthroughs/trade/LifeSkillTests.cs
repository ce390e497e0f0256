/*
 * Checks the life skills page, the gem windows it leads to, and the list that the ferryman shows.
 * OnPage opens the page from the journal and waits for its first skill. Progress is arranged by
 * letting the role do a single deed before the game begins.
 */
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Trade;

public sealed class LifeSkillTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose of it. The wait ends when Cooking, the
    /// skill shown first, has its products listed.
    /// </summary>
    static TestGame OnPage(Action<Role>? arrange = null)
    {
        var game = TestGame.InVillage(arrange: arrange);
        game.OpenJournal("Life skills");
        game.WaitFor("What comes of Cooking");
        return game;
    }

    [Fact]
    public void The_page_shows_each_skill_with_its_progress_and_products()
    {
        // One gathered silverleaf is what gives Herbalism the 20% checked below.
        using var game = OnPage(role => role.Did(DeedKind.Gathered, "silverleaf"));
        game.Tap("Forging");
        game.WaitFor("What comes of Forging");
        game.Look("life-skills");
        game.Tap("Steel Boots");
        game.WaitUntil(() => Inspector.Visible<EquipSheet>().Count > 0);
        // Closes the sheet of the boots, which would otherwise lie over the tabs tapped next.
        GameEventType.GAME_CLOSE_VIEW_EVENT.Raise();

        game.Tap("Gathering");
        game.WaitFor("What comes of Mining");
        game.Tap("Herbalism");
        game.WaitFor("What comes of Herbalism");
        // The word and the level stand apart, or they would read as one.
        Assert.Equal($"{Localization.Text("level")} 1   20%", game.Find<Text>("percentText").Value);
        game.Look("life-skills-gathering");

        // A last number of zero must still give a full 100%. The new list also leaves the title on
        // Herbalism, though it does not name that skill.
        game.Receive("291|1||fumo~fumo~fumo_desc~3~5~0");
        Assert.EndsWith("3   100%", game.Text("percentText"));
        Assert.Equal("What comes of Herbalism", game.Text("goodsListTitle"));
        Assert.False(game.Shows("hightImage"));
    }

    [Theory]
    [InlineData("Combine gems", typeof(GemForgeView))]
    [InlineData("Inlay gems", typeof(EquipGemView))]
    public void The_page_leads_to_the_gem_windows(string button, Type window)
    {
        using var game = OnPage();
        game.Tap(button);
        // Compares the exact type, so a window derived from the expected one does not count, and
        // neither does one that is present but closed.
        game.WaitUntil(() => Stage.FindComponents<View>().Any(view => view.GetType() == window && view.IsOpen));
        Assert.False(game.Shows("madeImage"));
    }

    [Fact]
    public void The_ferryman_knows_where_to_gather()
    {
        using var game = TestGame.InVillage(arrange: role => role.Did(DeedKind.Gathered, "trout"));
        game.Visit("Ferryman", "Life skills");
        game.WaitFor("Veins show");
        game.Tap("Fishing");
        game.WaitFor("Look for ripples");
        // One trout caught fills a fifth of the bar; the comparison rounds to three decimals.
        Assert.Equal(0.2f, game.Find<Image>("percentImage").Fill, 3);
        Assert.Contains(["Fishing", "Level needed: 1"], game.RowTexts("skillMultiScroller"));
        game.Look("life-skill-origins");
    }
}
