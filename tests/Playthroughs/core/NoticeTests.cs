/*
 * Plays through what the player is told or asked: fading tips, waiting views, questions, name
 * plates and the loading scene. A test calls ViewUtil or feeds in a server line, lets the game run
 * with Wait or WaitFrames, then counts components on the Stage or looks for words and their areas.
 * Several waits fall just before or just after a limit, and they add up within a test, so changing
 * one shifts what the later checks see.
 */
namespace Alderwake.Playthroughs.Core;

public sealed class NoticeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each has its own game, and no tip or count
    /// carries over from another.
    /// </summary>
    readonly TestGame game = TestGame.Start("Lakeside");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Failures_repeat_and_successes_wait_until_a_tip_has_faded()
    {
        // The repeat, the empty text and the null must add no tip of their own; the count further
        // down would show them.
        foreach (var tip in (string?[])["The bag is full.", "The bag is full.", "", null])
            ViewUtil.ShowFloatTip(tip);
        game.Wait(2.5f);
        ViewUtil.ShowSuccFloatTip("Sold!");
        ViewUtil.ShowSuccFloatTip("Sold!");
        ViewUtil.ShowTaskProcess("Wolves driven off: 2/5");
        ViewUtil.ShowTaskProcess("Wolves driven off: 3/5");
        game.Wait(0.5f);
        ViewUtil.ShowExpProcess("+120 experience");
        game.Wait(0.5f);
        // 3.5 seconds in, the bag tip still shows beside a single "Sold!", which makes 2. The
        // second "Sold!" and the second task progress added nothing to the counts.
        Assert.Equal((2, 1), (Count<FloatingText>(), Count<ShowTaskTipProcess>()));
        game.Look("tips");
        ViewUtil.ShowFloatTip("Too far away.");
        game.WaitFrames(2);
        // Y grows downward here, so the older tip stands above the newer one.
        Assert.True(game.AreaOf("Sold!").Max.Y <= game.AreaOf("Too far away.").Min.Y);

        game.Wait(1);
        // The earlier "Sold!" is 2 seconds old and still showing, so this adds none. The bag tip,
        // now 4.5 seconds old, has gone, which leaves "Sold!" and "Too far away."
        ViewUtil.ShowSuccFloatTip("Sold!");
        Assert.Equal(2, Count<FloatingText>());
        // Long enough for a tip started by the latest call to end. Counting View takes in the task
        // and experience notices as well as the floating tips.
        game.Wait(4.1f);
        Assert.Equal(0, Count<View>());
    }

    // A server that fails one request after another must not pile tips up, as each keeps off all the others.
    [Fact]
    public void A_stream_of_failures_shows_only_the_newest_few_tips()
    {
        // Three times the limit, each with its own number, so that no tip counts as a repeat of
        // one that is showing.
        var many = 3 * FloatingText.MostShown;
        for (var i = 0; i < many; i++)
        {
            ViewUtil.ShowFloatTip($"Failure {i}");
            game.WaitFrames(1);
        }
        Assert.Equal(FloatingText.MostShown, Count<FloatingText>());
        Assert.True(game.Sees($"Failure {many - 1}"));
        Assert.False(game.Sees("Failure 0"));
    }

    [Fact]
    public void A_tip_that_is_showing_starts_again_instead_of_piling_up()
    {
        // Timeline: the first text shows at 0 s, the second at 1 s, and the first again at 1.5, 2,
        // 2.5 and 3 s. Five calls for the first text must still leave one tip of it.
        var (tooFar, full) = (Localization.Instance["floatText4"], Localization.Instance["bagFull"]);
        ViewUtil.ShowFloatTip(tooFar);
        game.Wait(1);
        ViewUtil.ShowFloatTip(full);
        for (var press = 0; press < 4; press++)
        {
            game.Wait(0.5f);
            ViewUtil.ShowFloatTip(tooFar);
        }
        game.WaitFrames(2);
        Assert.Equal(2, Count<FloatingText>());
        // The restarted tip takes the newest place, below the other, although it was shown first.
        Assert.True(game.AreaOf(full).Max.Y <= game.AreaOf(tooFar).Min.Y);
        game.Look("tips-restarting");

        // The restarted tip is now about 3.5 seconds old and the other about 5.5, so only the
        // restarted one is left. Had its time run from the first call, it would be gone too. The
        // 0.6 seconds after that take it past its end.
        game.Wait(3.5f);
        Assert.Equal([tooFar], Stage.FindComponents<FloatingText>().Select(Said));
        game.Wait(0.6f);
        Assert.Equal(0, Count<FloatingText>());
    }

    [Fact]
    public void A_tip_of_any_length_from_the_server_shows_its_start()
    {
        var said = string.Concat(Enumerable.Repeat(Localization.Instance["floatText4"] + " ", 10_000));
        game.Receive($"160|1|{said}");
        Assert.Equal(said[..Most.Characters], Said(Stage.FindComponent<FloatingText>()!));
        // The cut must hold for the drawing too: 10,000 repeats stay below 1000 quads, and the
        // ellipsis marks where the text stops.
        var drawn = game.Run.Shared<Canvases>().Draw().Quads.ToArray();
        Assert.Equal(2, drawn.Count(quad => quad.CodePoint == '\u2026'));
        Assert.True(drawn.Length < 1000);
        game.Look("long-tip");
    }

    [Fact]
    public void The_wait_for_the_game_server_is_counted_shows_late_and_gives_up()
    {
        // A hide with nothing showing must not take the count below zero. Otherwise the two shows
        // and one hide after it would come to 0 and end the wait, where 1 should remain.
        ViewUtil.HiddenNetWaitingView();
        ViewUtil.ShowNetWaitingView();
        ViewUtil.ShowNetWaitingView();
        ViewUtil.HiddenNetWaitingView();
        var view = Stage.FindComponent<NetWaitingView>()!;
        // The view is there from the start but stays unshown at 1.9 seconds. By 6.8 seconds it
        // shows, and within another half second it gives up and closes without the missing hide.
        game.Wait(1.9f);
        Assert.False(view.isShowed);
        game.Wait(4.9f);
        Assert.True(view.isShowed);
        game.Look("waiting");
        game.WaitFor("The server did not answer", seconds: 0.5f);
        Assert.False(view.IsOpen);
    }

    [Fact]
    public void Web_requests_that_overlap_block_the_screen_until_the_last_has_ended()
    {
        ViewUtil.ShowHttpWaitingView();
        ViewUtil.HiddenHttpWaitingView();
        Assert.False(IsBlocked());
        ViewUtil.ShowHttpWaitingView();
        ViewUtil.ShowHttpWaitingView();
        ViewUtil.HiddenHttpWaitingView();
        Assert.True(IsBlocked());
        ViewUtil.HiddenHttpWaitingView();
        Assert.False(IsBlocked());

        // A request that does not hold taps leaves the screen free until one that does joins it.
        // Neither is hidden here, so the block has to end by time: it still holds about 2 seconds
        // after the second call and is gone a second later.
        ViewUtil.ShowHttpWaitingView(holdsTaps: false);
        Assert.False(IsBlocked());
        game.Wait(2);
        ViewUtil.ShowHttpWaitingView();
        game.Wait(2);
        Assert.True(IsBlocked());
        game.Wait(1);
        Assert.False(IsBlocked());

        bool IsBlocked()
        {
            // Gives the view a few frames to appear or go. The point lies near a corner where
            // nothing else takes taps, so a hit there means that the screen is blocked.
            game.WaitFrames(3);
            return Inspector.HitTest(new(20, 20)) is not null;
        }
    }

    [Fact]
    public void Questions_stack_and_none_inherits_anothers_captions()
    {
        var answers = "";
        // The newest question is answered first, so the answers come in the order stayed, sold,
        // left. The third gives no captions and must show the default ones, not "Stay" from the
        // question closed just before it.
        ViewUtil.ShowOptionUI(new("Leave the team?", () => answers += "left "));
        ViewUtil.ShowOptionUI(
            new("You have fallen. Return to the village?", null, () => answers += "stayed ", "Return", "Stay")
        );
        game.Tap("Stay");
        ViewUtil.ShowOptionUI(new("Sell the sword?", () => answers += "sold "));
        game.WaitFor("Sell the sword?");
        Assert.False(game.Sees("Stay"));
        game.Tap("Confirm");
        game.Look("question");
        game.Tap("Confirm");
        Assert.Equal(("stayed sold left ", 0), (answers, Count<View>()));
    }

    [Fact]
    public void A_question_of_any_length_keeps_its_answers_on_the_screen_at_their_size()
    {
        var tooFar = Localization.Instance["floatText4"];
        Assert.Equal(Answer(tooFar), Answer(string.Concat(Enumerable.Repeat(tooFar + " ", 10_000))), 0.5f);

        float Answer(string question)
        {
            // Empty captions fall back to the default "Confirm". Tapping it closes the question,
            // so the next call finds only its own button.
            ViewUtil.ShowOptionUI(new(question, null, null, "", ""));
            var button = game.AreaOf("Confirm");
            if (question != tooFar)
                game.Look("long-question");
            game.Tap("Confirm");
            return button.Height;
        }
    }

    [Fact]
    public void A_reused_name_plate_keeps_nothing_of_its_last_actor()
    {
        var boss = Actor("Prefabs/Monsters/Ogre", 0);
        var plate = Plate(new(boss, 3, "Ogre", "m1", true, 0, 4, false, "9"));
        var label = plate.Owner.GetInChildren<WorldTextLabel>()!;
        Assert.Equal(Colour.Red, label.Colour);
        game.Wait(0.2f);
        Assert.False(plate.Owner.Active);

        // The same plate comes back for another actor, so the white name shows that Init replaced
        // the red left by the ogre.
        Assert.Same(
            plate,
            Plate(new(Actor("Prefabs/Monsters/Wolf", -4), 1.3f, "Grey Wolf", "m2", true, 0.6f, 1, false, "3"))
        );
        Assert.Equal(("Grey Wolf", Colour.White), (label.Value, label.Colour));

        Plate(new(boss, 3, "Ogre", "m1", true, 0.8f, 4, false, "9"));
        Plate(new(Actor("Prefabs/Heroes/Mage", 4), 2.1f, "Mirelle", "p1", true, 1, -1, true, "12"));
        Plate(new(Actor("Prefabs/Folk/Smith", 7), 2.1f, "Smith Orin", "n1", false, 1, -1, false, ""));
        game.Open<FollowHeadView>(FollowHeadView.Path, view =>
            view.Init(new() { followName = "Red Fox", iconPath = "ICON/head_fox" })
        );
        game.Wait(2);
        game.Look("name-plates");
        // Four plates stand here: wolf, ogre, Mirelle and the smith. The ogre's must go with its
        // bearer, which leaves 3.
        boss.Owner.Destroy();
        game.WaitFrames(2);
        Assert.Equal(3, Count<ModelNameView>());

        static Placement Actor(string path, float x)
        {
            var actor = Assets.Instantiate(path)!;
            (actor.Placement.Position, actor.Placement.Forward) = (new(x, 0, -2), -Vector3.UnitZ);
            return actor.Placement;
        }

        ModelNameView Plate(MonsterHeadInfo info)
        {
            ModelNameView? made = null;
            ModelManager.Instance.AsynLoadModel(ModelNameView.Path, model =>
                (made = model.Require<ModelNameView>()).Init(info)
            );
            // The model arrives through a callback, so the plate is unset until the load has run.
            game.WaitFrames(2);
            return made!;
        }
    }

    [Fact]
    public void The_loading_scene_empties_the_pools_and_counts_up_to_the_next()
    {
        var pooled = game.Open<SucceedTip>(SucceedTip.Path);
        game.Look("succeeded");
        game.Tap("Confirm");
        LoadSceneUtil.LoadScene("Lakeside");
        // The target has the same name as the scene the game began in, so seeing the count first
        // proves that loading has started; the scene check alone could pass at once.
        game.WaitFor("62%");
        Assert.True(pooled.IsGone);
        game.Look("loading");
        game.WaitUntil(() => Stage.SceneName == "Lakeside", seconds: 0.7f);
    }

    [Theory]
    [InlineData("Atlantis")]
    [InlineData("../Scenes/w1")]
    [InlineData(null)]
    public void An_unknown_scene_leads_back_to_the_login(string? scene)
    {
        // A name with no scene, a path in place of a name, and null all have to end at the login.
        LoadSceneUtil.LoadScene(scene);
        game.WaitUntil(() => Stage.SceneName == LoadSceneUtil.LoginScene);
    }

    static string Said(FloatingText tip) => tip.Owner.GetInChildren<Text>()!.Value;

    static int Count<T>()
        where T : class => Stage.FindComponents<T>().Count;
}
