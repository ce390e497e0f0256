using Alderwake.Playthroughs.Login;
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Net;

public sealed class ReconnectTests
{
    /// <summary>Just past the time that a login reply is given before the attempt counts as a drop.</summary>
    const float LateReply = 10.5f;

    [Fact]
    public void A_player_whose_server_goes_silent_tries_until_it_is_back()
    {
        using var game = TestGame.InVillage();
        var server = UserData.Instance.mSData;
        var port = server.BusinessPort;
        game.Role.Business!.Close();
        game.WaitFor("Reconnect", seconds: 11);
        game.Look("reconnect");

        server.BusinessPort = 1;
        game.Tap("Reconnect");
        game.WaitFor("waitNode");
        game.Look("reconnect-failed");
        // A second failure meanwhile does not keep the buttons away for longer.
        game.Wait(2);
        GameEventType.REFRESH_RECONNECT_FAIL_SREULT_ID.Raise();
        game.Wait(3.2f);
        Assert.True(game.Shows("tipNode"));

        server.BusinessPort = port;
        game.Tap("Reconnect");
        game.WaitUntil(() => !game.Shows("tipNode"));
        Assert.True(game.Role.IsPresent);
        Assert.True(UserData.Instance.IsCheckHeart);
    }

    // A server that stops reading, while the game sends walk commands of the longest kind.
    [Theory]
    [InlineData("business")]
    [InlineData("walk")]
    public void A_connection_that_the_server_stops_reading_is_lost_and_holds_no_more_than_its_bound(string kind)
    {
        using var game = TestGame.InVillage();
        using var deaf = new Peer();
        var (net, connections) = (NetManager.Instance, game.Run.Shared<Connections>());
        var isBusiness = kind == "business";
        if (isBusiness)
            net.ConnectBusinessServer(Peer.Host, deaf.Port);
        else
            net.ConnectWalkServer(Peer.Host, deaf.Port);
        deaf.Accept();
        SimpleSocket socket = isBusiness ? connections.Business! : connections.Walk!;
        Peer.Await(socket.IsVaild);

        var command = "move " + new string('7', 60_000);
        var (sent, most) = (0, 0L);
        for (; !socket.IsClosed && sent < 2_000; sent++)
        {
            if (isBusiness)
                net.SendBusinessContent(command, log: false);
            else
                net.SendWalkContent(command, log: false);
            most = Math.Max(most, socket.Unsent);
        }
        Assert.True(socket.IsClosed, $"{sent} commands were sent, and {socket.Unsent} bytes still wait.");
        Assert.InRange(most, 1, ThreadedSocket.MostUnsent);
        Peer.Await(() => socket.Unsent == 0);

        if (isBusiness)
        {
            game.WaitFor("Reconnect", seconds: 11);
            game.Look("reconnect-unread");
            game.Tap("Reconnect");
        }
        else
            game.WaitUntil(() => connections.Walk != socket && connections.Walk!.IsVaild(), seconds: 12);
        AssertPlayGoesOn(game, $"unread-{kind}-back");
    }

    [Fact]
    public void A_player_may_go_back_to_the_login_scene_instead()
    {
        using var game = TestGame.InVillage();
        game.Playground.ServerHangs = true;
        game.WaitFor("Log in again", seconds: 11);
        game.Tap("Log in again");
        game.WaitUntil(() => Stage.SceneName == "login");

        // The reconnect is over: the next login is an ordinary one.
        game.Playground.ServerHangs = false;
        game.Sent.Clear();
        var user = UserData.Instance;
        LoginProxy.Instance.RequestExitUserLogin(LoginType.New, user.Account, user.Password);
        game.WaitUntil(() => user.IsCheckHeart);
        Assert.Equal((1, 0), (game.SentWith("back_login").Count, game.SentWith("re_login").Count));
    }

    [Fact]
    public void A_second_login_of_the_role_puts_the_first_out()
    {
        using var first = TestGame.InVillage();
        var role = first.Role;
        using var second = first.StartAnother(scene: null);
        second.LogIn(role);
        first.WaitUntil(() => first.Received.Contains("55|1|practiceLoggedInElsewhere"));
        Assert.True(first.Run.Shared<Connections>().Business!.IsClosed);
        Assert.True(second.Run.Shared<Connections>().Business!.IsVaild());
    }

    [Fact]
    public void A_login_answered_after_the_deadline_enters_the_world_without_a_loss_dialog()
    {
        using var game = TestGame.Start();
        game.NewRole("Aldric");
        game.LogInAs("Aldric");
        game.Playground.ServerHangs = true;
        game.Tap("Aldric");
        game.Wait(LateReply);
        game.Look("late-login-waiting");
        game.Playground.ServerHangs = false;
        game.Arrive("Aldric");
        AssertPlayGoesOn(game, "late-login");
    }

    [Fact]
    public void A_reconnect_answered_after_the_deadline_takes_the_dialog_away()
    {
        using var game = TestGame.InVillage();
        game.Playground.ServerHangs = true;
        game.WaitFor("Reconnect", seconds: 11);
        game.Tap("Reconnect");
        game.Wait(LateReply);
        // The attempt has counted as a drop, and the player is offered to try again.
        game.WaitFor("Reconnect");
        game.Look("late-reconnect-waiting");
        game.Playground.ServerHangs = false;
        AssertPlayGoesOn(game, "late-reconnect");
    }

    [Fact]
    public void When_both_servers_vanish_the_dialog_offers_its_buttons_until_the_player_tries()
    {
        using var game = TestGame.InVillage();
        // The walk server speaks last, so its silence runs out once the dialog is up, and the game re-dials it.
        var beats = game.Received.Count(line => line.StartsWith("3|"));
        game.WaitUntil(() => game.Received.Count(line => line.StartsWith("3|")) > beats);
        game.Wait(1);
        game.Role.SendWalk(Line.Ok(52));
        var connections = game.Run.Shared<Connections>();
        var walk = connections.Walk;
        game.Playground.RestartServer(Path.Combine(game.DataFolder, "realm.json"), meanwhile: () =>
        {
            game.WaitFor("Reconnect", seconds: 11);
            Assert.Same(walk, connections.Walk);
            game.WaitUntil(() => connections.Walk != walk && connections.Walk!.IsClosed, seconds: 3);
            game.Wait(0.5f);
            Assert.True(game.Shows("tipNode"));
            game.Look("reconnect-both-gone");

            game.Tap("Reconnect");
            game.WaitFor("waitNode");
            // Nobody answered, so nobody refused.
            Assert.True(game.Sees(Localization.Text("reconnectWait")));
            Assert.False(game.Sees(Localization.Text("practiceLoginRefused")));
            game.Look("reconnect-server-down");
        });
        game.Wait(5);
        game.Tap("Reconnect");
        AssertPlayGoesOn(game, "reconnect-server-back");
    }

    [Fact]
    public void A_server_that_answers_no_says_so_and_the_player_may_try_again()
    {
        using var game = TestGame.InVillage();
        game.Role.Business!.Close();
        game.WaitFor("Reconnect", seconds: 11);
        game.Role.HasPlayed = false;
        game.Tap("Reconnect");
        game.WaitFor(Localization.Text("practiceLoginRefused"));
        game.WaitFor("Reconnect");
        game.Look("reconnect-refused");
        // The refusal ended the player's attempt: a re-dial of the game's own that fails now hides no button.
        game.Receive("4|0|succ");
        game.Wait(0.5f);
        Assert.True(game.Shows("tipNode"));

        game.Role.HasPlayed = true;
        game.Tap("Reconnect");
        AssertPlayGoesOn(game, "reconnect-after-refusal");
    }

    [Fact]
    public void A_server_that_is_restarted_still_knows_the_role_though_a_second_server_was_started_on_its_folder()
    {
        using var game = TestGame.Blank();
        var save = Path.Combine(game.DataFolder, ServerOptions.SaveFileName);
        // The server keeps its realm in the folder, as one started on its own does.
        game.Playground.RestartServer(save, meanwhile: () => { });
        // A second window that names no server would start one of its own there, from the realm as it is now.
        using var other = SecondServer(save);
        game.LogIn(game.NewRole("Tester"));
        game.Playground.RestartServer(save, meanwhile: () =>
        {
            game.WaitFor("Reconnect", seconds: 11);
            game.Look("reconnect-restarting");
            // The other window plays on, and what its server saves leaves out the role that the first one made.
            other?.Change(() => other.Realm.Feature<AccountService>().Open("Bob", "Bob"));
            other?.Dispose();
        });
        game.Tap("Reconnect");
        var refused = Localization.Text("practiceLoginRefused");
        game.WaitUntil(() => UserData.Instance.IsCheckHeart || game.Sees(refused));
        Assert.False(game.Sees(refused));
        AssertPlayGoesOn(game, "reconnect-restarted");
    }

    /// <summary>None if the folder is kept by a server that runs.</summary>
    static Server? SecondServer(string save)
    {
        try
        {
            var server = new Server(
                new()
                {
                    Ports = Ports.Any,
                    SaveFile = save,
                    PasswordRounds = 1,
                }
            );
            // A server reads its folder as it starts.
            _ = server.Realm;
            return server;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>No loss dialog stands over the working connection, and the avatar walks.</summary>
    static void AssertPlayGoesOn(TestGame game, string picture)
    {
        game.WaitUntil(() => UserData.Instance.IsCheckHeart);
        game.Wait(1.5f);
        Assert.False(game.Shows("tipNode"));
        game.Look(picture);
        var start = game.Avatar.Placement.Position;
        game.Hold(Key.W, 1);
        Assert.InRange(Vector3.Distance(start, game.Avatar.Placement.Position), 1, 20);
        Assert.True(game.Role.IsPresent);
    }
}
