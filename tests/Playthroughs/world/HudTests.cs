/*
 * Checks the village's overlay and the windows and dialogs over it: portrait, side menu, map,
 * confirmations and the reconnect dialog. Tests feed server messages through Receive or Dispatch,
 * or raise game events, and then read widgets by name and look for commands in Sent. The game is
 * held in a field, and xUnit builds the class anew for each test case, so marks, windows and sent
 * commands do not carry over from one to the next.
 */
namespace Alderwake.Playthroughs.World;

public sealed class HudTests : IDisposable
{
    readonly TestGame game = TestGame.InVillage();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_hud_consumes_its_own_events_and_lets_all_others_pass()
    {
        // The numeric values of the events, ascending, as Enum.GetValues returns them. A member
        // inserted into the enum shifts the numbers after it, and a newly handled event must be
        // added here.
        const string Own =
            "0 1 2 11 21 29 30 31 41 42 43 44 47 48 54 56 58 59 63 64 74 77 79 81 82 83 84 85 86 87 88 89 93 94 98 110 112 "
            + "113 116 117 118 121 122 125 127 128 130 132 136 138 158 165 166 167 168 169 170 171 181 182 183 185 200 206 214 "
            + "215 216 217 218 219 220 221 222 223 224 226 227 228 231 232 233 234 241 242";
        var hud = Stage.FindComponent<CityViews>()!;
        // Lazy: the events reach the HUD only when the Join below runs through them. Each carries
        // a bare object, so no handler may throw on a payload of the wrong type.
        var consumed = Enum.GetValues<GameEventType>().Where(eventtype => hud.HandleEvent(eventtype, new object()));
        Assert.Equal(Own, string.Join(' ', consumed.Select(eventtype => (int)eventtype)));
        game.Wait(0.5f);
    }

    [Fact]
    public void The_portrait_follows_life_level_and_task_hints()
    {
        // Life 500 of 1000 fills the bar to 0.5, and experience 30 of 120 to 0.25.
        game.Receive("2001|1||Ann^1^15^500^1000^30^120^80");
        Assert.Equal(("Ann", "15"), (game.Text("PlayerHeadView.nameText"), game.Text("PlayerHeadView.levelText")));
        Assert.Equal(
            (0.5f, 0.25f),
            (game.Find<Image>("PlayerHeadView.hpImage").Fill, game.Find<Image>("PlayerHeadView.expImage").Fill)
        );

        // Stored with level 15, so that the 16 read back shows the message updated the stored role
        // as well as the portrait.
        new LastRole("1", "4", "1", "0", "15", "Ann", "Home").Store();
        game.Receive("19|1||16");
        Assert.Equal(
            ("16", "16", 5),
            (game.Text("PlayerHeadView.levelText"), LastRole.Stored?.Level, UnspentPoints.Stored)
        );

        game.Receive("20038|1||15001^sword");
        game.Receive("20038|1||10001^box");
        GameEventType.GAME_SHOW_ISMEHEADER_EVENT.Raise(true);
        game.Wheel(game.Reach("PlayerHeadView.iconButton"), 0);
        Assert.Equal("Alderwake Village", game.Text("PlayerHeadView.cityName"));
        game.Look("portrait-marks");
        // Both hints share one mark. Dismissing the first leaves it up for the second, and only
        // with the second does it go.
        foreach (var (hint, stillShown) in new[] { ("15001 ", true), ("10001 ", false) })
        {
            GameEventType.GAME_TIPS_DISABLE_EVENT.Raise(StoredSettings.OfAccount(hint));
            Assert.Equal(stillShown, game.Shows("PlayerHeadView.tips15001"));
        }
    }

    /// <summary>
    /// The same question leads to different commands: 44 sends its text as it stands, 3002 wraps it
    /// in "uvs" and a closing 1.
    /// </summary>
    [Theory]
    [InlineData(44, "drop 7")]
    [InlineData(3002, "uvs drop 7 1")]
    public void A_confirmation_sends_its_command_only_when_confirmed(int number, string command)
    {
        var question = $"{number}|1||talkNamePrompt|drop 7";
        game.Receive(question);
        game.Tap("Cancel");
        // Checked before the question is asked again, so the command found at the end can only
        // come from Confirm.
        Assert.DoesNotContain(command, game.Sent);
        game.Receive(question);
        game.Tap("Confirm");
        Assert.Contains(command, game.Sent);
    }

    [Fact]
    public void Escape_answers_the_topmost_window_as_its_way_out_does_and_leaves_the_reconnect_dialog()
    {
        game.Tap("taskMenu");
        game.WaitFor("goldAmount");
        // The dialog opens over the task window, so the first Escape must cancel it unsent and
        // leave the window to the second.
        game.Receive("44|1||talkNamePrompt|drop 7");
        game.Press(Key.Escape);
        Assert.Equal(
            (false, false, true),
            (game.Sees("Confirm"), game.Sent.Contains("drop 7"), game.Shows("goldAmount"))
        );
        game.Press(Key.Escape);
        Assert.False(game.Shows("goldAmount"));
        // With neither left open, a further Escape must not keep the menu from opening again.
        game.Press(Key.Escape);

        game.Tap("taskMenu");
        GameEventType.BUSI_SERVER_DROP_LINE_EVENT.Raise();
        game.WaitFor("ReConnectTipUI.tipNode");
        game.Press(Key.Escape);
        // Escape must not reach past the reconnect dialog to the window beneath; once the dialog
        // is closed, it does again.
        Assert.True(game.Shows("ReConnectTipUI.tipNode") && game.Shows("goldAmount"));
        GameEventType.CLOSE_RELOGIN_TIP_UI_EVENT.Raise();
        game.Press(Key.Escape);
        Assert.False(game.Shows("goldAmount"));
    }

    [Fact]
    public void A_window_that_is_asked_for_twice_while_it_loads_opens_once_with_the_later_record()
    {
        NetManager.Dispatch("6500|1||a~n1");
        game.Receive("6500|1||b~n2");
        // Only the last record's place may be listed, in a single window, though three were sent.
        game.Receive("6500|1||c~placeField");
        Assert.Single(Stage.FindComponents<HotPointListView>());
        Assert.Equal(["Market Quarter"], game.Rows("HotPointListView.shopMultiScroller"));
    }

    [Fact]
    public void The_side_menu_marks_tasks_until_they_are_looked_at()
    {
        game.Receive("63|1");
        game.Receive("20024|1");
        Assert.True(game.Shows("taskTipbk"));
        game.Tap("hotSalesMenu");
        game.WaitFor("The hot sales are not open yet.");
        game.Tap("taskMenu");
        Assert.Contains("vut 999999", game.Sent);
        Assert.False(game.Shows("taskTipbk"));
    }

    [Fact]
    public void The_map_marks_the_player_the_team_and_a_task()
    {
        game.Receive("411|1||9 0~Bob~1~5~1~n1~1~16*0*0~T7");
        GameEventType.EEEEEEEEEEEEEEEEEEEEE.Raise(new Vector2(-28, 22));
        game.WaitFrames();

        // The map's corner lies at -28, -44 in the world. Bob at 16, 0 is thus marked at 44, 44,
        // and the task at -28, 22 at 0, 66.
        Assert.Equal(new Vector2(44, 44), Place("netplayers[0]"));
        Assert.Equal(new Vector2(0, 66), Place("taskTrans"));
        Assert.Equal(new Vector2(28, 39), Place("cityplayer"));
        game.Receive("421|1");
        Assert.False(game.Shows("netplayers[0]"));

        // In world units from the corner of the village's map, which is 88 wide.
        Vector2 Place(string marker) =>
            Vector2.Round(game.Find<Image>(marker).Rectangle.At / game.Find<Image>("mapImage").Rectangle.Size * 88);
    }

    [Fact]
    public void A_login_from_elsewhere_offers_to_quit()
    {
        using var elsewhere = game.StartAnother(scene: null);
        // Logs in with the role this game is already playing, which is what brings up the dialog
        // here.
        elsewhere.BeginLogin(game.Role);
        game.WaitFor("This hero has logged in somewhere else.");
        game.Look("logged-in-elsewhere");
        // Its no is to quit, which Escape must not say for the player.
        game.Press(Key.Escape);
        Assert.False(game.Run.WantsToQuit);
        game.Tap("Quit");
        Assert.True(game.Run.WantsToQuit);
    }
}
