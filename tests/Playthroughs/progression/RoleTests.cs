/*
 * Exercises the hero's own panel with its pages for equipment, attributes and skills, along with
 * the portrait, the experience bar, the purse and the help window. `OnPage` opens the panel on a
 * chosen page for the tests that need one, while the others start in the village and open it
 * themselves or feed lines to the client. What the screen says is compared with the role on the
 * practice server, with the commands sent, or with the scene itself. `BrightPixels` serves the one
 * check that has to look at a picture.
 */
using Alderwake.Playthroughs.Items;
using Alderwake.PracticeServer;
using SkiaSharp;

namespace Alderwake.Playthroughs.Progression;

public sealed class RoleTests
{
    /// <summary>
    /// The caller owns the game returned and disposes of it. The portrait is tapped first because
    /// the tabs belong to the panel that it opens. The page's contents are not waited for, so a
    /// test that needs them waits for one of its texts.
    /// </summary>
    static TestGame OnPage(string tab, int? gold = null, int? level = null, Action<Role>? arrange = null)
    {
        var game = TestGame.InVillage(gold: gold, level: level, arrange: arrange);
        game.Tap("iconButton");
        game.Tap(tab);
        return game;
    }

    [Fact]
    public void The_preview_shows_one_hero_and_goes_with_its_page()
    {
        using var game = TestGame.InVillage();
        game.Tap("iconButton");
        // Waits for the camera and for a model below it, so that the photograph is taken as soon
        // as there is a hero to see.
        game.WaitUntil(() => Camera.Feeding("hero")?.Owner.GetInChildren<FadeModel>() is not null);
        // The window's first frame already shows the hero, whose silver armour stands out on the dark ground.
        var figure = Stage.FindComponent<CameraView>()!.Rectangle.WindowRect;
        using (var shot = game.Photograph())
            Assert.True(BrightPixels(shot, figure) > 100, "The hero is missing from the window's first frame.");
        game.Look("role-equipment");
        // The preview puts a second hero into the scene, and a search by the player's tag must
        // still find the one that the player moves.
        Assert.Same(game.Avatar.Owner, Stage.FindByTag(ConstTag.PlayerTag));

        var preview = Stage.FindComponent<HeroRenderCamera>()!;
        // Two calls in a row must end with one model, that of the second, and not with both. The
        // few frames leave time for the first to go.
        preview.Init(1);
        preview.Init(2);
        game.WaitFrames(5);
        Assert.StartsWith("Hunter", Assert.Single(preview.Owner.GetAllInChildren<FadeModel>()).Owner.Name);
        // A hero that does not exist clears the preview at once: no frame passes before the check.
        preview.Init(99);
        Assert.Empty(preview.Owner.GetAllInChildren<FadeModel>());

        game.Tap("Attributes");
        game.WaitFor("Vitals");
        Assert.Null(Camera.Feeding("hero"));
    }

    [Fact]
    public void The_state_sheet_counts_a_meal_down()
    {
        using var game = OnPage("Attributes", level: 12, arrange: role =>
        {
            // At five points a level, level 12 grants 60, and these four add up to just that.
            role.Get<SpentPoints>().On = new(20, 20, 10, 10);
            role.Did(DeedKind.Used, "bread");
        });
        game.WaitFor("LV.12");
        game.Look("role-state");
        Assert.Equal(
            ("10", "1%"),
            (game.Text("PlayerStateItemView.gongjiliText"), game.Text("PlayerStateItemView.zhimingyijiText"))
        );
        // The clock shows whole seconds, so a wait of 2.1 takes it down by exactly 2. The extra
        // tenth carries the wait past the second tick.
        var left = TimeSpan.Parse(game.Text("shiwubuffcountdowntime"));
        game.Wait(2.1f);
        Assert.Equal(2, (left - TimeSpan.Parse(game.Text("shiwubuffcountdowntime"))).TotalSeconds);
    }

    [Fact]
    public void A_panel_closed_by_its_event_keeps_its_page_and_one_preview()
    {
        using var game = TestGame.InVillage();
        game.OpenBag();
        var page = Stage.FindComponent<RoleEquipView>();
        // The event closes the panel without a tap on any button. Opening it again must bring back
        // the same page object and must not add a second preview camera.
        GameEventType.GAME_CLOSE_ROLEATTRIVIEW_EVENT.Raise();
        Assert.False(game.Shows("equipAttButton"));
        game.OpenBag();
        Assert.Same(page, Assert.Single(Stage.FindComponents<RoleEquipView>()));
        Assert.Single(Stage.FindComponents<HeroRenderCamera>());
    }

    [Fact]
    public void A_new_level_lights_the_portrait_and_leaves_the_hero_in_view()
    {
        using var game = TestGame.InVillage();
        game.Wait(3);
        new Prize(Experience: 100).GiveTo(game.Role);
        game.WaitFor("You have gained a level!");
        game.Wait(0.4f);
        game.Look("level-up");
        Assert.True(game.Shows("PlayerHeadView.twinkle"));
        var head = game.PointOnModel(game.Avatar.Placement);
        // Window heights grow downwards, so the notice has to end above the head by more than a
        // tenth of the screen. On a screen 1000 high with the head at 400, its lower edge must lie
        // above 300.
        Assert.True(game.AreaOf("You have gained a level!").Max.Y < head.Y - Screen.Size.Y / 10);
    }

    /// <summary>
    /// The pair is what has been earned and what the level asks for: 30 of 120 fills 0.25 of the
    /// bar. A level that asks for 0 must give an empty bar and no division by zero.
    /// </summary>
    [Theory]
    [InlineData("30^120", 0.25f)]
    [InlineData("30^0", 0)]
    public void The_experience_bar_is_a_share_of_the_level(string experience, float fill)
    {
        using var game = TestGame.InVillage();
        game.Receive($"2001|1||^^^^^{experience}");
        game.WaitFrames(2);
        Assert.Equal(fill, game.Find<Image>("PlayerHeadView.expImage").Fill);
    }

    /// <summary>
    /// A role of the first level has five points. The hold spends them all on strength, one is
    /// taken back, and the tap on intelligence changes nothing, as none was added there. Stamina
    /// gets the free one, hence "addpoints 4 0 0 1".
    /// </summary>
    [Fact]
    public void Points_are_spread_confirmed_and_bought_back()
    {
        using var game = OnPage("Attributes", gold: 150);
        var attack = game.Role.Strength.Attack;
        game.Tap("Attribute points");
        game.Tap("sureButton");
        game.WaitFor("Add some points first.");

        // Held for longer than five points need, so the count has to stop at 0 by itself.
        game.Hold("strengthMore", 1.5f);
        Assert.Equal("0", game.Text("ArrangePointView.pointText"));
        game.Tap("strengthLess");
        game.Tap("intelligenceLess");
        game.Tap("staminaMore");
        game.LookWithoutTips("role-points");
        game.Tap("sureButton");
        game.WaitFor("Strength+4 Stamina+1");
        Assert.Contains("addpoints 4 0 0 1", game.Sent);
        Assert.Equal(attack + 4, game.Role.Strength.Attack);
        // With no points left to spend, both hints that call for spending must be gone.
        Assert.False(game.Shows("twinkle") || game.Shows("addImage"));

        game.Tap("Reset");
        game.WaitFor("Your points are free to spend again.");
        // The reset gives all five points back and costs 100 of the 150 gold.
        Assert.Equal(("5", "50"), (game.Text("ArrangePointView.pointText"), game.Text("goldAmount")));
        Assert.True(game.Shows("addImage"));
    }

    /// <summary>
    /// The press itself adds one point and the repeats begin after a pause: 0.3 seconds give 1, and
    /// 0.95 seconds give 6. Level 10 grants more points than that, so the supply does not cut the
    /// count short. Taking away where nothing was added leaves the surplus as it was.
    /// </summary>
    [Theory]
    [InlineData("strengthMore", 0.3f, 1)]
    [InlineData("strengthMore", 0.95f, 6)]
    [InlineData("strengthLess", 0.95f, 0)]
    public void A_held_button_repeats_after_a_pause(string button, float seconds, int added)
    {
        using var game = OnPage("Attributes", level: 10);
        game.Tap("Attribute points");
        game.WaitFor("sureButton");
        var surplus = int.Parse(game.Text("ArrangePointView.pointText"));
        game.Hold(button, seconds);
        Assert.Equal(surplus - added, int.Parse(game.Text("ArrangePointView.pointText")));
    }

    /// <summary>
    /// A new role has five points, so 6 is one too many. The second row adds up to 5 but only with
    /// a negative share. The third wraps round in 32 bits: the two largest values make -2, and 3
    /// more make 1, which would pass a plain check of the sum.
    /// </summary>
    [Theory]
    [InlineData("addpoints 6 0 0 0")]
    [InlineData("addpoints 9 -4 0 0")]
    [InlineData("addpoints 2147483647 2147483647 3 0")]
    public void Points_that_a_role_does_not_have_are_refused(string command)
    {
        using var game = TestGame.InVillage();
        game.Send(command);
        game.WaitFor("You do not have that many points.");
    }

    [Fact]
    public void A_skill_is_offered_only_from_the_level_that_it_is_granted_at()
    {
        using var game = OnPage("Skills");
        game.WaitFor("Learnt");
        var rows = game.RowTexts("ShowLearnSkillView.multiScroller");
        // Two rows, both learnt, mean that a skill of a later level is not listed at all, not even
        // as locked.
        Assert.Equal(2, rows.Count);
        Assert.All(rows, row => Assert.Contains("Learnt", row));
        game.Look("role-skills-first-level");
    }

    [Fact]
    public void A_skill_is_learnt_for_gold_and_lands_on_the_bar()
    {
        using var game = OnPage("Skills", gold: 250, level: 2);
        game.WaitFor("Learn");
        game.Look("role-skills");
        game.Tap("Learn");
        game.WaitFor("You have learnt a new skill.");
        Assert.All(game.RowTexts("ShowLearnSkillView.multiScroller"), row => Assert.Contains("Learnt", row));
        // The skill costs 200 of the 250 gold.
        Assert.Equal("50", game.Text("goldAmount"));
        Assert.Contains("challenge", game.Role.Get<SkillBook>().Keys);
    }

    [Fact]
    public void The_purse_follows_money_notices_whatever_their_flag_and_nothing_else()
    {
        using var game = OnPage("Attributes");
        // The flag says 0 and the key is unknown, yet the two amounts must still reach the purse.
        // The event after it carries a text in place of a money record and must change nothing.
        game.Receive("225|0|not a key|1200|30");
        GameEventType.NOTIFY_REFRESH_MONEY_INFO_EVENT.Raise("another record");
        Assert.Equal(("1200", "30"), (game.Text("goldAmount"), game.Text("diamondAmount")));
    }

    [Fact]
    public void The_trainers_reminder_points_at_the_skills_tab_until_it_is_chosen()
    {
        using var game = TestGame.InVillage();
        // The mark must be stored before the panel opens, since it is what makes the arrow appear
        // on the Skills tab.
        StoredSettings.SetString(StoredSettings.OfAccount("Skillstips "), "ok");
        game.OpenBag();
        Assert.True(Stage.FindComponent<arrowTips>()!.Owner.IsWithin(game.Find<Button>("skillAttButton").Owner));
        game.Look("role-skills-hint");
        game.Tap("Skills");
        Assert.Null(Stage.FindComponent<arrowTips>());
    }

    [Fact]
    public void Help_opens_on_the_topic_of_its_button()
    {
        // Here the second tap of `OnPage` falls on a help button of the panel and not on a tab.
        using var game = OnPage("attributeHelp");
        game.WaitFor("Five points a level, to spend as you like.");
        game.Look("help");
        game.Tap("Hero");
        Assert.Contains('\n', game.Text("detailText"));
        Assert.Equal("Levels, gear and finding your way in Alderwake.", game.Text("introText"));
    }

    /// <summary>
    /// Looks at every second pixel both ways, about a quarter of the area, and counts those whose
    /// three channels add up to more than 600 of 765. The far edges are cut to the picture, but the
    /// near ones are not, so the area must not start at a negative place.
    /// </summary>
    static int BrightPixels(SKBitmap shot, Rect area)
    {
        var bright = 0;
        for (var y = (int)area.Min.Y; y < (int)area.Max.Y && y < shot.Height; y += 2)
        for (var x = (int)area.Min.X; x < (int)area.Max.X && x < shot.Width; x += 2)
            if (shot.GetPixel(x, y) is var colour && colour.Red + colour.Green + colour.Blue > 600)
                bright++;
        return bright;
    }
}
