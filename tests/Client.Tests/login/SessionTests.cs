/*
 * Plays whole logins against a practice server: login, registration, heartbeats, drops,
 * reconnects, scene entries and hand-offs. The client holds two connections, business and walk,
 * and most tests start with LogIn, which returns once the walk heartbeat check is on. From there a
 * test disturbs the server, the password or the port, lets game time pass, and reads the outcome
 * from the lines sent, the events raised and the state in UserData. Each test case gets its own
 * game, event log and role, and Dispose closes the game.
 */
using Alderwake.PracticeServer;
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Tests.Login;

/// <summary>The life of a login on the wire.</summary>
public sealed class SessionTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the game is running before the event log is
    /// made, and both stand before the constructor adds the role.
    /// </summary>
    readonly TestGame game = TestGame.Blank();
    readonly EventLog events = new();
    readonly Role role;

    public SessionTests() => role = game.NewRole("Ann", hero: 2);

    static UserData User => UserData.Instance;

    /// <summary>
    /// The id padded to at least seven digits, so 42 reads 0000042. Login lines put a 1 before the
    /// first of the two copies; the registration line does not.
    /// </summary>
    string Account => $"{role.Id:D7}";

    [Fact]
    public void A_login_waits_for_the_walk_port_and_reaches_both_servers()
    {
        LogIn();
        var version = DataManager.Instance.currentVersion;
        // Checked by position because the order is the point: login and entry go to the business
        // server first, and the walk login follows as the third line.
        Assert.Equal([$"back_login gamelib 1{Account} {Account} {version}", "enter"], game.Sent[..2]);
        Assert.StartsWith($"tb_login {User.AreaId} 1{Account} Ann 0.00 0.00 0.00 2 1 0 2 0", game.Sent[2]);
        Assert.Equal(role.UniqueId, User.UserUniqueID);
    }

    [Fact]
    public void A_role_that_has_never_played_is_registered_and_sends_no_business_heartbeat()
    {
        // Has to be set before the login, whose answer decides whether the client registers.
        role.HasPlayed = false;
        LogIn();
        // Heartbeats are about five seconds apart, so six seconds would show one if it were sent.
        game.Wait(6);
        Assert.Contains(
            $"pay_reg gamelib {Account} {Account} 1 2 {DataManager.Instance.currentVersion} Ann",
            game.Sent
        );
        Assert.Equal(5, StoredSettings.GetInt($"hasAttPoint {Account}"));
        Assert.DoesNotContain("hb", game.Sent);
    }

    [Fact]
    public void A_refused_login_says_so()
    {
        game.OpenCanvas();
        game.BeginLogin(role);
        // The password is spoiled after the login has begun and is refused all the same, so the
        // client reads it only when it writes the login line.
        User.Password = "guess";
        game.WaitFor(Localization.Text("practiceLoginRefused"));
        Assert.False(role.IsPresent);
    }

    [Fact]
    public void Heartbeats_keep_a_quiet_game_alive_and_silence_is_one_drop()
    {
        LogIn();
        // Four heartbeats on each connection in 21 seconds: one about every five seconds, with the
        // fifth still to come.
        game.Wait(21);
        Assert.Equal((4, 4), (Count("hb"), Count("hwb")));
        Assert.Equal(0, Drops);

        game.Playground.ServerHangs = true;
        game.Wait(30);
        // Thirty silent seconds still count as a single drop, and IsCheckHeart is off by then. The
        // second tb_login is the walk connection being dialled again by itself.
        Assert.Equal(1, Drops);
        Assert.Equal(2, Count("tb_login"));
        Assert.False(User.IsCheckHeart);
    }

    // A server that only sends lines which cannot be taken is as good as silent.
    [Theory]
    [InlineData("3|1", 0)]
    [InlineData("x|1", 1)]
    [InlineData("2000|y", 1)]
    public void Only_lines_that_are_taken_keep_a_hanging_server_alive(string line, int drops)
    {
        LogIn();
        // A number x and a flag y cannot be parsed. The game logs the FormatException and runs on,
        // so the frames below keep coming.
        if (drops > 0)
            game.ExpectLogged("FormatException");
        game.Playground.ServerHangs = true;
        for (var frame = 0; frame < 11 * Playground.FramesPerSecond; frame++)
        {
            // Put straight into the queue of received lines, as if the socket had read it. One
            // line a frame for eleven seconds outlasts the silence that the client bears, as the
            // rows with one drop show.
            NetManager.Instance.businessSocket!.packageList.Enqueue(line);
            game.WaitFrames();
        }
        Assert.Equal(drops, Drops);
    }

    [Fact]
    public void A_lost_walk_connection_is_mended_quietly()
    {
        LogIn();
        // Closes the server's end, so the client has to notice the loss by itself.
        role.Walk!.Close();
        game.Wait(11);
        Assert.NotNull(role.Walk);
        Assert.True(User.IsCheckWalkHeart);
        Assert.Equal(0, Drops);
    }

    [Fact]
    public void A_reconnect_clears_the_scene_before_it_enters_again()
    {
        LogIn();
        Reconnect();
        Assert.Contains($"re_login gamelib 1{Account} {Account}", game.Sent);
        // Contains looks for an unbroken piece of text, so these three events must follow each
        // other directly. Reconnect has emptied the log, so they cannot stem from the first login.
        Assert.Contains("159 168 157", events.Numbers);
        Assert.Equal((false, true, 0), (User.IsReConnect, User.IsCheckHeart, Drops));
    }

    // The walk connection may come up before the business server has failed, or after.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walk_connection_alone_does_not_end_a_reconnect(bool businessRefuses)
    {
        LogIn();
        // Two ways for the business side to fail: a wrong password is refused by a server that
        // answers, while port 1 gives no connection at all.
        if (businessRefuses)
            User.Password = "guess";
        else
            User.mSData.BusinessPort = 1;
        Reconnect();
        game.WaitUntil(() => Drops == 1);
        // Emptied after the drop, so that the count below covers only what the walk server's
        // success line sets off.
        events.Raised.Clear();
        NetManager.Dispatch("2|1|succ");
        game.Wait(0.2f);
        Assert.Equal(0, events.CountOf(CLOSE_RELOGIN_TIP_UI_EVENT));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reconnect_that_is_ignored_or_refused_is_offered_again(bool ignored)
    {
        LogIn();
        // A hanging server answers nothing, so there the wait alone brings the drop and the wrong
        // password plays no part. Otherwise the refusal brings it.
        game.Playground.ServerHangs = ignored;
        User.Password = "guess";
        Reconnect();
        game.Wait(11);
        Assert.Equal(1, Drops);
    }

    // An entry into the scene that is already loaded refreshes it. On foot the avatar stays and says where it is;
    // by scroll or waystone it goes back to the spawn point, and the window that sent it closes.
    [Theory]
    [InlineData(2000, "10", 1)]
    [InlineData(998, "10 156 117 120", 0)]
    [InlineData(997, "10 156 90 120", 0)]
    public void An_entry_into_the_loaded_scene_refreshes_it(int number, string raised, int positionsSent)
    {
        LogIn();
        var entry = LoginProxy.Instance.EGameMsg!;
        game.WaitUntil(() => Stage.SceneName == entry.SInfo!.CurrentSceneName && User.myPlayer is not null);
        var line = game.Received.Last(received => received.StartsWith("2000|1|"));
        events.Raised.Clear();
        game.Sent.Clear();
        // Replays the entry that the server really sent under another number: line[4..] drops the
        // digits of 2000, so 998 gives 998|1| and the same scene data.
        NetManager.Dispatch($"{number}{line[4..]}");
        // Other events may be raised as well; only these five numbers are compared, in the order
        // in which they came.
        int[] watched = [10, 156, 90, 117, 120];
        Assert.Equal(raised, string.Join(' ', events.Raised.Select(e => (int)e.Type).Where(watched.Contains)));
        Assert.Equal((positionsSent, Stage.SceneName), (game.SentWith("u").Count, LoadSceneUtil.NextSceneName));
        // The scene stays, but the stored entry must be the new record, not the one from the
        // login.
        Assert.NotSame(entry, LoginProxy.Instance.EGameMsg);
    }

    // A refused entry, say into a dungeon, leaves the player where they are, yet tells them of their life and mana.
    [Fact]
    public void A_refused_entry_keeps_the_scene_and_notes_the_life_and_mana_that_it_tells()
    {
        LogIn();
        var entry = LoginProxy.Instance.EGameMsg!;
        game.WaitUntil(() => Stage.SceneName == entry.SInfo!.CurrentSceneName && User.myPlayer is not null);

        // After the reason and the role's id come the life as a number and the mana as a share,
        // and both are taken although the flag is 0.
        NetManager.Dispatch($"2000|0|No way in|{role.UniqueId}|123|0.25");
        game.WaitFor("No way in");
        Assert.Equal((123, 0.25f), (User.CurrentHP, User.CurrentLanPercent));
        Assert.Equal((entry, entry.SInfo!.CurrentSceneName), (LoginProxy.Instance.EGameMsg, Stage.SceneName));
    }

    [Fact]
    public void A_hand_off_dials_the_business_server_again_after_half_a_second()
    {
        LogIn();
        var walk = NetManager.Instance.walkSocket;
        role.Send(Line.Ok(1001, "localhost", game.Playground.Server.Ports.Business));
        // Just short of the half second: the old entry is already cleared, but the second login
        // has not been sent.
        game.Wait(0.45f);
        Assert.Equal((1, null), (Count("back_login"), LoginProxy.Instance.EGameMsg));
        game.WaitUntil(() => LoginProxy.Instance.EGameMsg is not null);
        Assert.Equal((2, "localhost"), (Count("back_login"), User.mSData.BusinessIP));
        // Only the business connection is replaced; the walk socket must be the very same object.
        Assert.Same(walk, NetManager.Instance.walkSocket);
    }

    [Fact]
    public void A_refused_hand_off_and_a_passed_registration_check_leave_the_connection_alone()
    {
        LogIn();
        var business = NetManager.Instance.businessSocket;
        // Carries an address that cannot be reached, so a client that dialled it after all would
        // show a drop.
        role.Send(Line.Fail(1001).With(3, "localhost").With(4, 1));
        role.Send(Line.Ok(12));
        game.Wait(1);
        Assert.Same(business, NetManager.Instance.businessSocket);
        Assert.Equal((1, 0, 0), (Count("back_login"), Count("pay_reg"), Drops));
    }

    [Fact]
    public void A_hand_off_to_a_server_that_cannot_be_reached_is_a_drop()
    {
        LogIn();
        role.Send(Line.Ok(1001, "localhost", 1));
        game.Wait(1);
        Assert.Equal(1, Drops);
    }

    public void Dispose() => game.Dispose();

    int Drops => events.CountOf(BUSI_SERVER_DROP_LINE_EVENT);

    int Count(string word) => game.SentWith(word).Count;

    /// <summary>
    /// The walk heartbeat check is the last thing a login turns on, so both connections stand when
    /// this returns.
    /// </summary>
    void LogIn()
    {
        game.BeginLogin(role);
        game.WaitUntil(() => User.IsCheckWalkHeart);
    }

    /// <summary>
    /// The flag is set before dialling, so that the client sends re_login instead of back_login.
    /// The log is emptied so that callers count events from here on. The short wait does not
    /// promise an outcome: a caller that expects a failure has to wait for it.
    /// </summary>
    void Reconnect()
    {
        events.Raised.Clear();
        User.IsReConnect = true;
        LoginProxy.Instance.ConnectBoth();
        game.Wait(0.2f);
    }
}
