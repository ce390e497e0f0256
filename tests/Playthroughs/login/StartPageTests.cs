using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Login;

public sealed class StartPageTests
{
    [Fact]
    public void A_newcomer_registers_creates_a_role_and_finds_it_at_the_next_start()
    {
        using var keeper = TestGame.Blank();
        var folder = Path.Combine(keeper.DataFolder, "kept");
        using (var game = keeper.StartAnother(dataFolder: folder))
        {
            game.WaitFor("Please log in");
            game.Wait(1);
            game.Look("login-welcome");
            game.Register();
            game.Tap("Mistmere");
            game.Tap("Hunter");
            game.Type("InputName", "林晨曦");
            game.Tap("Confirm");
            game.Arrive("林晨曦");
            Assert.Equal((2, 2), (game.Role.Hero, game.Role.ServerId));
        }

        using var again = keeper.StartAnother(dataFolder: folder);
        again.WaitFor("林晨曦");
        again.Wait(0.2f);
        again.Look("login-start");
        again.Tap("Start");
        again.Arrive("林晨曦");
        Assert.Single(again.Sent, line => line.StartsWith("back_login"));
        Assert.Contains(again.Sent, line => line.StartsWith("tb_login"));
    }

    [Fact]
    public void The_role_list_shows_each_servers_roles_and_room_for_ten()
    {
        using var game = TestGame.Start();
        var first = game.NewRole("Aldric", level: 12);
        var account = game.Realm.Saved.Accounts.Single(each => each.Id == first.AccountId);
        var service = game.Realm.Feature<AccountService>();
        service.CreateRole(account, 1, "Mirelle", 1);
        for (var i = 0; i < HeroShowViews.maxRoleCount; i++)
            service.CreateRole(account, 2, $"Scout{i}", i % 5);

        game.LogInAs("Aldric");
        game.WaitFor("Mirelle");
        Assert.Equal(["Aldric", "Mirelle", "New hero"], game.Rows("multiScroller"));
        Assert.Matches(@"^born: 2030-05-0[5-7]$", game.Text("serverName"));
        game.Wait(4);
        game.Look("login-roles");

        // Opening it again while it is open must not cost it its button.
        GameEventType.GAME_REQUEST_SERVERLIST_FINISH_EVENT.Raise(3);
        game.Tap("(10)");
        Assert.Null(Stage.Find("CreateRoleButton"));
        game.Tap("(2)");
        game.WaitFor("New hero");
        game.Tap("(10)");
        game.Tap("Scout9");
        game.WaitFor("1%");
        Assert.Equal(("Scout9", 4, "2"), (LastRole.Stored!.Name, game.Role.Hero, UserData.Instance.mSData.BusinessID));
    }

    [Fact]
    public void Another_account_does_not_inherit_the_last_role()
    {
        using var game = TestGame.Start();
        game.NewRole("Aldric");
        game.NewRole("Brenna");
        game.LogInAs("Aldric");
        game.Tap("Play");
        game.Arrive("Aldric");
        game.ReturnToStart();
        Assert.Equal("Aldric", game.Text("playerName"));

        game.Tap("Log in");
        game.LogInAs("Brenna");
        game.Tap("Close");
        Assert.False(game.Sees("Aldric"));
        game.Tap("Start");
        game.Tap("Play");
        game.Arrive("Brenna");
    }

    [Fact]
    public void Refusals_are_told_and_leave_the_screen_usable()
    {
        using var game = TestGame.Start();
        game.NewRole("Aldric");
        game.Tap("Google");
        game.WaitFor("not open yet");
        game.LogInAs("Aldric", "guess");
        game.WaitFor("Wrong account name or password");

        game.Tap("Start");
        game.Tap("Log in");
        Assert.Equal(("Aldric", ""), (game.Text("accountField"), game.Text("passwordField")));
        game.Wait(4);
        game.Look("login-form");
        game.Tap("Cancel");

        game.Tap("Log in");
        game.Tap("Register");
        game.FillForm("Aldric", "abc");
        Assert.Equal("Password (4 to 8 characters)", game.Text("childText"));
        game.FillForm("Aldric", "abcd");
        game.WaitFor("That account name is taken");
        game.Look("login-register");
        game.FillForm("Aldric2", "abcd");
        game.WaitFor("Servers");
    }

    [Fact]
    public void A_token_that_has_run_out_leads_to_one_chooser()
    {
        using var game = TestGame.Start(prepare: _ => NetManager.tokenValue = "b2xkOg==");
        game.WaitFor("Please log in");
        game.Wait(0.2f);
        Assert.Single(Stage.FindComponents<ChooseAccountView>());
        Assert.False(game.Sees("Your heroes"));
    }

    [Fact]
    public void An_unreachable_host_is_told_and_Start_tries_again()
    {
        NetSettings reachable = null!;
        using var game = TestGame.Start(prepare: run =>
        {
            reachable = NetSettings.Current;
            run.Provide(reachable with { PagesPort = 1 });
        });
        game.WaitFor("cannot be reached");
        game.NewRole("Aldric");
        game.Tap("Start");
        game.LogInAs("Aldric");
        game.WaitFor("Play");

        game.ReturnToStart();
        AccountManager.Instance.ServerList2.Clear();
        game.Run.Provide(reachable);
        game.Tap("Start");
        game.WaitFor("Play");
    }

    [Fact]
    public void A_closed_server_covers_the_start_page_for_a_minute()
    {
        using var pages = new Peer();
        using var game = TestGame.Start(prepare: run =>
        {
            run.Provide(NetSettings.Current with { PagesPort = pages.Port });
            _ = pages.AnswerWeb("1500|0|The realm is closed for repairs until noon.");
        });
        game.WaitFor("closed for repairs");
        game.Look("login-closed");
        Assert.False(Inspector.CanReach(game.Find<SceneObject>("StartGameBtn")));
        game.Tap("Quit the game");
        Assert.True(game.Run.WantsToQuit);
        game.Wait(60);
        game.Tap("Start");
        game.WaitFor("Welcome, traveller");
    }

    [Fact]
    public void An_old_version_is_told_which_one_it_needs()
    {
        using var game = TestGame.Start();
        game.WaitFor("Welcome, traveller");
        LoginOptionView.QueryServerVersionCallBack($"1500|1||{DataManager.Instance.currentVersion}|0.9");
        game.Wait(4.5f);
        Assert.False(game.Shows("tipText"));
        LoginOptionView.QueryServerVersionCallBack("1500|1||2.1.0|2.0.0");
        game.WaitFor("最新版本号为：2.0.0");
        game.Look("login-version");
    }
}
