/*
 * Plays the tasks from taking to handing in: the arrow that guides the hero, the stars on the
 * maps, the journal and the buttons of those who give the tasks. The long tests are built from
 * `FollowArrow`, `Take`, `Hunt` and `HandIn`, which assume that the hero stands where the step
 * before has left him. The arrow's targets are kept as a line in the stored settings under the
 * player's id, and `FollowArrow` reads them there to check the arrow and to walk. Shorter tests
 * arrange the quest log on the server or feed single lines to reach one state.
 */
using Alderwake.Playthroughs.Combat;
using Alderwake.Playthroughs.Items;
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Progression;

public sealed class TaskTests
{
    /// <summary>
    /// Searched for afresh at each use, so it is null whenever no arrow is showing.
    /// </summary>
    static GuideLookAt? Arrow => Stage.FindComponent<GuideLookAt>();

    /// <summary>
    /// Empty when no targets are stored. The player's id must be known, so this is for use in a
    /// game that has a role.
    /// </summary>
    static string StoredLine => StoredSettings.GetString(UserData.Instance.UserUniqueID!);

    /// <summary>Walks to where the arrow points, having checked that it does.</summary>
    static void FollowArrow(TestGame game)
    {
        game.WaitUntil(() => Arrow is not null);
        // Gives the arrow a moment to turn before its direction is measured.
        game.WaitFrames(2);
        // The line may hold targets in several scenes and only those of the present one can be
        // walked to. With none here, `First` throws and the test fails.
        var target = new TaskTargetMsg(StoredLine)
            .taskTargetList!.First(target => target.sceneID == UserData.Instance.CurrentSceneID)
            .targetPos;
        // The dot product of two directions of length one is 1 when they agree. A floor of 0.99
        // allows about 8 degrees, and the ceiling leaves room for rounding.
        var way = Vector3.Normalize(target - game.Avatar.Placement.Position);
        Assert.InRange(Vector3.Dot(way, Arrow!.Placement.Forward), 0.99, 1.01);
        game.WalkTo(target, within: 1.3f);
    }

    /// <summary>Checks that every open map stars the place.</summary>
    static void StarredAt(TestGame game, Vector3 place, int maps)
    {
        game.WaitFrames(2);
        // A map whose window is closed does not run and is not counted: 2 means the journal's map
        // and the minimap, 1 the minimap alone.
        var shown = Stage.FindComponents<MapArrow>().Where(map => map.IsRunning).ToList();
        Assert.Equal(maps, shown.Count);
        Assert.All(shown, map => Assert.Equal(map.OnMap(place), map.TaskPoint));
    }

    /// <summary>
    /// The giver's buttons must already be in reach, which `FollowArrow` sees to, and the task must
    /// be on offer.
    /// </summary>
    static void Take(TestGame game, string task)
    {
        game.Tap(task);
        game.Tap("I will do it");
        game.Tap("I am on my way");
    }

    /// <summary>
    /// Waits for the farewell so that the next step finds the talk at its end.
    /// </summary>
    static void HandIn(TestGame game, string task)
    {
        game.Tap(task);
        game.Tap("Finish the task");
        game.WaitFor("Farewell");
    }

    /// <summary>Fights the nearest of a kind with the plain attack, drinking when it must.</summary>
    static void Hunt(TestGame game, string model)
    {
        // The prey is chosen once and kept until it falls, so a second call finds another. At
        // least one of the kind must be alive in the role's room.
        var prey = game
            .Realm.Feature<Wilds>()
            .In(game.Role.Room)
            .Where(creature => creature.Model == model && creature.IsAlive)
            .MinBy(creature => Vector3.Distance(creature.Position, game.Role.Position))!;
        for (var turn = 0; prey.IsAlive; turn++)
        {
            // Ends a fight that is lost or goes nowhere: 150 turns of 0.7 seconds are at least 105
            // seconds of game time.
            Assert.True(
                turn < 150 && game.Role.IsAlive,
                $"The {model} has won, with {prey.LifeShare:P0} of its life left."
            );
            // Follows prey that has moved off. Walking to 2.5 when the limit is 3 leaves some
            // slack, so that not every turn begins with a walk.
            if (Vector3.Distance(prey.Position, game.Role.Position) > 3)
                game.WalkTo(prey.Position, within: 2.5f);
            // Tapping the model makes it the target, and that is needed only while something else,
            // or nothing, is targeted.
            if (game.Avatar.TargetNpc?.NpcID != $"{prey}")
                game.TapAt(game.PointOnModel(game.ModelOf(prey)!));
            // Below half life it drinks on even turns only, so the odd ones still go to the
            // attack.
            game.Tap(game.Role.LifeShare < 0.5 && turn % 2 == 0 ? "Key5" : "Attack");
            game.Wait(0.7f);
        }
    }

    /// <summary>
    /// Plays the main line with either hero from the first talk to the royal box. The order
    /// matters, since each task opens only when the one before has been handed in.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_arrow_leads_from_the_first_talk_to_the_bone_king(int hero)
    {
        using var game = TestGame.InVillage(hero: hero);
        game.Wait(3);
        game.Look("task-arrow");
        FollowArrow(game);
        game.Tap("A New Face");
        game.LookWithoutTips("task-offer");
        game.Tap("I will do it");
        game.Tap("I am on my way");

        FollowArrow(game);
        HandIn(game, "A New Face");
        Assert.True(game.Shows("tipsdayaward"));
        Take(game, "Dressed for Danger");
        Assert.True(game.Shows("PlayerHeadView.tips15001"));
        game.OpenBag();
        game.Do("Open", "Welcome Gift");
        // Opening the gift must make the hint point at the cloak, which is what the task wants
        // worn.
        game.WaitUntil(() => GuideHint.Current?.GoodsID == "steelCloak");
        game.Do("Wear", "Steel Cloak");
        game.WaitFor("Put on new gear 1/1");
        game.Tap("Close");
        Assert.False(game.Shows("PlayerHeadView.tips15001"));
        HandIn(game, "Dressed for Danger");
        Assert.Equal("2", game.Text("PlayerHeadView.levelText"));

        Take(game, "Boars in the Beans");
        FollowArrow(game);
        // The task asks for two boars, and each call brings down one.
        Hunt(game, "boar");
        Hunt(game, "boar");
        FollowArrow(game);
        HandIn(game, "Boars in the Beans");

        Take(game, "Never Leave Empty-Handed");
        game.Tap("Shop");
        game.Tap("Life Potion");
        game.Tap("Buy");
        game.Tap("Close");
        game.Tap("Close");
        FollowArrow(game);
        HandIn(game, "Never Leave Empty-Handed");

        Take(game, "Silverleaf for the Scouts");
        // The first walk ends at the way out of the village. Only when the next scene is there
        // does the arrow have a target in it, so it is followed again.
        FollowArrow(game);
        game.WaitForScene("w2");
        FollowArrow(game);
        game.Tap("Silverleaf Patch");
        game.WaitFor("Gather Silverleaf 2/2");
        FollowArrow(game);
        HandIn(game, "Silverleaf for the Scouts");

        Take(game, "Thinning the Pack");
        FollowArrow(game);
        for (var wolves = 0; wolves < 3; wolves++)
            Hunt(game, "wolf");
        FollowArrow(game);
        HandIn(game, "Thinning the Pack");

        Take(game, "The Bone King");
        FollowArrow(game);
        game.Tap("Go alone");
        game.WaitForScene("crypt");
        // The crypt is entered before its arrow is ready, and the fights start once it is.
        game.WaitUntil(() => Arrow is not null);
        foreach (var foe in (string[])["skeleton", "skeletonmage", "skeleton", "skeleton", "skeleton", "boneking"])
            Hunt(game, foe);
        FollowArrow(game);
        game.WaitForScene("w1");
        FollowArrow(game);
        game.Tap("The Bone King");
        game.LookWithoutTips("task-done");
        game.Tap("Finish the task");
        game.WaitUntil(() => game.Role.Bag.CountOf("royalBox") > 0 && game.Sees("Farewell"));
    }

    /// <summary>
    /// Choosing the errand in the list, before it is taken, must already turn the arrow to its
    /// giver. The coordinates are those of a second spot, as the first does not yield all that the
    /// errand asks for.
    /// </summary>
    [Theory]
    [InlineData("A Cold Forge", "Iron Vein", -29, -7, "Gather Iron Ore 4/4")]
    [InlineData("Fish for Supper", "Fishing Spot", 20, -3.8f, "Catch Trout 2/2")]
    public void An_errand_chosen_in_the_list_takes_the_arrow_over(
        string errand,
        string spot,
        float x,
        float z,
        string done
    )
    {
        using var game = TestGame.InVillage(level: 10, arrange: role => role.Get<QuestLog>().Finished.Add("arrival"));
        game.Tap("taskMenu");
        game.Tap(errand);
        game.WaitFor("closeDetail");
        game.Tap("Close");
        FollowArrow(game);
        Take(game, errand);
        FollowArrow(game);
        game.WaitForScene("w2");
        FollowArrow(game);
        game.Tap(spot);
        // Something must have been gathered here before the hero walks on, or leaving would break
        // the gathering off.
        game.WaitUntil(() => game.Role.Get<QuestLog>().Taken.Values.Single()[0] > 0);
        game.WalkTo(new Vector3(x, 0, z), within: 1.3f);
        game.Tap(spot);
        game.WaitFor(done);
        FollowArrow(game);
        game.WaitForScene("w1");
        FollowArrow(game);
        HandIn(game, errand);
    }

    [Fact]
    public void A_task_just_taken_is_under_way_in_the_journal_and_starred_where_the_arrow_leads()
    {
        using var game = TestGame.InVillage();
        FollowArrow(game);
        Take(game, "A New Face");
        game.Tap("taskMenu");
        game.WaitFor("Speak to Trainer Garrick");
        game.Look("task-just-taken");
        Assert.False(game.Sees("Done"));
        // Nothing has been done for the task yet, so its bar must be empty.
        Assert.Equal(0, game.Find<Image>("degreeImage").Fill);
        StarredAt(game, Npc.Named("trainer").Position, maps: 2);
    }

    [Fact]
    public void A_task_that_pays_more_goods_than_its_strip_holds_scrolls_them_beside_the_button()
    {
        const int Paid = 60;
        using var game = TestGame.InVillage(arrange: role => role.Get<QuestLog>().Taken["strays"] = [1]);
        game.Tap("taskMenu");
        game.Tap("Boars in the Beans");
        game.WaitFor("Give up");
        // The same detail again, now paying many more goods than a strip has room for: all of them are kept.
        var fields = game.Received.Last(line => line.StartsWith("20042|")).Split('|');
        // Field 5 lists the goods with "^" between them. Its first entry is repeated 60 times and
        // the rest of the line stays as the server sent it.
        fields[5] = string.Join('^', Enumerable.Repeat(fields[5].Split('^')[0], Paid));
        game.Receive(string.Join('|', fields));
        game.Look("task-detail-many-rewards");

        var button = game.AreaOf("Give up");
        // Measures what can be seen of each cell, as one at the strip's edge may reach beyond it.
        var shown = Inspector.Visible<ShopItem>().Select(cell => Seen((Rectangle)cell.Owner.Placement)).ToList();
        // At least one good shows, but not all 60, which proves that the strip has something to
        // scroll.
        Assert.InRange(shown.Count, 1, Paid - 1);
        Assert.All(shown, cell => Assert.True(cell.Max.X <= button.Min.X, $"A good at {cell} runs under {button}"));
        Assert.True(Inspector.CanReach(game.Find<Button>("abandonButton").Owner));
        // Only the goods in view have cells of their own.
        var strip = game.Find<RewardStrip>("rewards").Owner;
        // At most four cells may exist beyond those in view, however many goods there are.
        Assert.InRange(strip.GetAllInChildren<ShopItem>().Count, shown.Count, shown.Count + 4);

        // Dragged sideways again and again, the strip brings the last of them into view.
        for (var drag = 0; drag < 12; drag++)
        {
            // Each drag goes 1000 units to the left, scaled to the screen, from the middle of the
            // first cell that was in view.
            game.Drag(shown[0].Centre, shown[0].Centre - new Vector2(1000, 0) * Screen.Scale);
            game.WaitFrames(60);
        }
        // Cells count from 0, so the last of 60 goods has the index 59.
        var last = strip
            .GetAllInChildren<ShopItem>()
            .Single(cell => cell.Owner.ActiveInScene && cell.Index == Paid - 1);
        Assert.NotNull(Inspector.PointOn(last.Owner));
    }

    // The part of a rectangle left to see once the areas that clip it have cut it.
    static Rect Seen(Rectangle area)
    {
        // Starts from the whole rectangle and cuts it by each clipping area above it. A cell from
        // 90 to 130 in a strip from 0 to 100 is left with 90 to 100.
        var seen = area.WindowRect;
        for (var above = area.Owner.Parent; above is not null; above = above.Parent)
            if (above.Placement is Rectangle { Clip: true } clipping)
                seen = seen.Intersect(clipping.WindowRect);
        return seen;
    }

    /// <summary>
    /// The log starts with two tasks finished and two taken: one of two boars is down, and all the
    /// ore is gathered. The list must show both states beside a task still on offer, and 2/3 falls
    /// to 1/3 when the boars are given up.
    /// </summary>
    [Fact]
    public void The_list_marks_a_task_on_the_map_and_gives_it_up()
    {
        using var game = TestGame.InVillage(arrange: role =>
        {
            var log = role.Get<QuestLog>();
            log.Finished.UnionWith(["arrival", "outfit"]);
            (log.Taken["strays"], log.Taken["ore"]) = ([1], [4]);
        });
        var boars = new Vector3(12.5f, 0, -13.5f);
        game.Tap("taskMenu");
        game.WaitFor("2/3");
        Assert.True(game.Sees("Done") && game.Sees("On offer") && game.Sees("Defeat boars 1/2"));
        game.Look("task-list");
        StarredAt(game, boars, maps: 2);

        game.Tap("Boars in the Beans");
        game.WaitFor("Give up");
        StarredAt(game, boars, maps: 2);
        game.Look("task-detail");
        game.Tap("Give up");
        game.WaitFor("1/3");
        Assert.False(game.Sees("Defeat boars 1/2"));
        // Its star leaves the boars, on the journal's map and on the minimap, for where the arrow leads now: the
        // trainer, who offers it again.
        StarredAt(game, Npc.Named("trainer").Position, maps: 2);
        game.Look("task-given-up");
        game.CloseWindows();
        StarredAt(game, Npc.Named("trainer").Position, maps: 1);
        game.Look("task-given-up-minimap");
        game.Tap("taskMenu");
        game.WaitFor("1/3");
        Assert.Equal(["ore"], game.Role.Get<QuestLog>().Taken.Keys);

        game.Tap("A Cold Forge");
        game.WaitFor("Give up");
        // Leaves the open task for the settings page by an event. Coming back to Tasks must show
        // the list and not the detail left behind.
        GameEventType.GAME_SHOW_USER_SET_VIEW_EVENT.Raise(new UserSetMsg(Fields.OfLine("297|1")));
        game.Tap("Tasks");
        game.WaitFor("A Cold Forge");
        Assert.False(game.Sees("Give up"));
    }

    /// <summary>
    /// Paying for a task never taken, taking one whose turn has not come and taking one that does
    /// not exist must all get the same refusal.
    /// </summary>
    [Theory]
    [InlineData("taskdone arrival")]
    [InlineData("tasktake crypt")]
    [InlineData("tasktake nothing")]
    public void A_task_cannot_be_taken_or_paid_out_of_turn(string command)
    {
        using var game = TestGame.InVillage();
        game.Send(command);
        game.WaitUntil(() => game.Received.Exists(line => line.EndsWith("|0|taskGone")));
        Assert.Empty(game.Role.Get<QuestLog>().Finished);
    }

    /// <summary>
    /// The hero does not move between the two checks, so the button has to come back without his
    /// leaving the grocer and returning.
    /// </summary>
    [Fact]
    public void A_task_given_up_beside_its_giver_is_on_her_buttons_at_once()
    {
        using var game = TestGame.InVillage(arrange: role =>
        {
            var log = role.Get<QuestLog>();
            log.Finished.UnionWith(["arrival", "outfit", "strays"]);
            log.Taken["supplies"] = [0];
        });
        game.WalkTo("Grocer");
        game.WaitFor("Talk");
        Assert.False(Offers("task_supplies"));

        game.Tap("taskMenu");
        game.Tap("Never Leave Empty-Handed");
        game.Tap("Give up");
        game.WaitFor("0/3");
        game.CloseWindows();
        game.Wait(0.5f);
        Assert.True(Offers("task_supplies"));
        game.Look("npc-buttons-after-giving-up");

        // Looks only at the panels of buttons, because the journal shows the same title. A caption
        // without a text counts as no match.
        static bool Offers(string task) =>
            Stage
                .FindComponents<NpcStateView1>()
                .SelectMany(panel => panel.Owner.GetAllInChildren<Text>())
                .Any(caption => caption.Value?.Contains(Localization.Text(task)) == true);
    }

    /// <summary>
    /// The answer must reach the player as a sentence and not as the bare key that the server
    /// names.
    /// </summary>
    [Fact]
    public void A_refused_look_at_a_task_says_why_in_words()
    {
        using var game = TestGame.InVillage();
        game.Send("task nothing");
        game.WaitFor("That task is not open to you.");
        game.Look("task-refused");
    }

    /// <summary>
    /// Binding the tasks in the other order makes each row show the other's task. State 3 reads "On
    /// offer" and state 2 "Done", and neither text may linger in the wrong row. The selection goes
    /// by id, so its mark must move with t1 to the second row.
    /// </summary>
    [Fact]
    public void A_reused_row_shows_only_its_own_state_and_selection()
    {
        using var game = TestGame.Blank();
        var rows = game.Open<AchieveListView>(AchieveListView.Path, _ => { }).taskListScroller;
        rows.Bind<TaskCellInfo>([new("t1~2~~~strays"), new("t2~3~~~ore")]);
        rows.Select("t1");
        rows.Bind<TaskCellInfo>([new("t2~3~~~ore"), new("t1~2~~~strays")]);
        game.WaitFrames(2);

        Assert.Equal(
            [
                ["On offer"],
                ["Done"],
            ],
            game.RowTexts("taskListScroller").Select(row => row.Intersect(["On offer", "Done"]).ToList())
        );
        var lit = rows.Owner.GetAllInChildren<Image>().Where(mark => mark.Picture?.Name == "UI/chosen");
        Assert.Equal("t1", Assert.Single(lit).Owner.GetInAncestors<TaskCell>()!.taskid);
    }

    /// <summary>
    /// Both lines carry the same text and differ only in the flag. A success turns the notice green
    /// and sends "uvm"; a failure does neither.
    /// </summary>
    [Theory]
    [InlineData("20035|0|taskGone", false)]
    [InlineData("20035|1|taskGone", true)]
    public void Giving_up_is_told_as_a_failure_or_a_success(string line, bool done)
    {
        using var game = TestGame.InVillage();
        game.Receive(line);
        game.WaitFor("That task is not open to you.");
        var tip = game.Find<Text>("FloatingText.childText");
        Assert.Equal((done, done), (tip.Colour == Colour.Green, game.Sent.Contains("uvm")));
    }

    /// <summary>
    /// The first target lies close enough to count as reached, so no arrow shows. If it was the
    /// last, the stored line goes too; a target left in w2 keeps the line, although w1 has nothing
    /// to point at.
    /// </summary>
    [Theory]
    [InlineData("w1^0^0^-4", false)]
    [InlineData("w1^0^0^-4~w2^5^0^5", true)]
    [InlineData("w2^5^0^5", true)]
    public void The_stored_targets_outlive_the_arrow_until_the_last_is_reached(string targets, bool kept)
    {
        using var game = TestGame.InVillage();
        game.Receive($"20043|1||{targets}");
        game.Wait(0.5f);
        Assert.Null(Arrow);
        Assert.Equal(kept, StoredLine != "");

        // A new target further off brings the arrow back. Hidden ones are counted as well, to show
        // that the hero never gathers a second arrow.
        game.Receive("20043|1||w1^20^0^0");
        game.WaitFrames(3);
        Assert.Same(Arrow, Assert.Single(game.Avatar.Owner.GetAllInChildren<GuideLookAt>(includeInactive: true)));
        GameEventType.GAME_TASKGUIDE_HIDDEN_TALKVIEW_EVENT.Raise();
        Assert.Equal((null, ""), (Arrow, StoredLine));
        // Nor does the list of the roles that have a guide stay behind, empty.
        Assert.False(StoredSettings.HasKey("taskGuides"));
    }

    /// <summary>
    /// "far" is no coordinate. The fault must be logged and the line cleared, so that the next
    /// start does not run into it again.
    /// </summary>
    [Fact]
    public void A_stored_line_that_cannot_be_read_is_forgotten()
    {
        using var game = TestGame.InVillage();
        StoredSettings.SetString(UserData.Instance.UserUniqueID!, "20043|1||w1^far");
        GuideLookAt.Resume();
        game.ExpectLogged("far");
        Assert.Equal("", StoredLine);
    }
}
