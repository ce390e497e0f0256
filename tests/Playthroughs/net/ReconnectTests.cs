namespace Alderwake.Playthroughs.Net;

public sealed class ReconnectTests
{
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
}
