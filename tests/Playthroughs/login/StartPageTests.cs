/*
 * Plays the start page and what opens from it: the account chooser, the login and registration
 * forms, the role list and the notices about the service. Most tests first create an account with
 * a role on the practice realm, log in through the chooser and then follow one path into the
 * world, back to the start page or into a refusal. Expired logins are brought about by moving the
 * realm's clock, and service trouble by other settings or a peer that answers in its place.
 * Several raise game events or call a view directly, to reach states that taps do not lead to.
 */
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Login;

public sealed class StartPageTests
{
    [Fact]
    public void A_newcomer_registers_creates_a_role_and_finds_it_at_the_next_start()
    {
        // This game lends its surroundings to the two that follow and is disposed after them, so
        // the kept folder outlives the first.
        using var keeper = TestGame.Blank();
        var folder = Path.Combine(keeper.DataFolder, "kept");
        // The inner game ends with this block, so the second start can know the player only by
        // what was written to the folder.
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
            // The hunter is class 2, counted from 0, and Mistmere is server 2.
            Assert.Equal((2, 2), (game.Role.Hero, game.Role.ServerId));
        }

        using var again = keeper.StartAnother(dataFolder: folder);
        again.WaitFor("林晨曦");
        again.Wait(0.2f);
        again.Look("login-start");
        again.Tap("Start");
        again.Arrive("林晨曦");
        // The second start goes in with the kept login: no form is filled in, and the command is
        // sent just once.
        Assert.Single(again.SentWith("back_login"));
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
        // Fills server 2 to the limit with classes that repeat from 0 to 4, so Scout9 has class 9
        // % 5 = 4.
        for (var i = 0; i < HeroShowViews.maxRoleCount; i++)
            service.CreateRole(account, 2, $"Scout{i}", i % 5);

        game.LogInAs("Aldric");
        game.WaitFor("Mirelle");
        // Server 1 has two roles, so the row for a new one is still offered.
        Assert.Equal(["Aldric", "Mirelle", "New hero"], game.Rows("multiScroller"));
        Assert.Matches(@"^born: 2030-05-0[5-7]$", game.Text("serverName"));
        game.Wait(4);
        game.Look("login-roles");

        // Opening it again while it is open must not cost it its button.
        GameEventType.GAME_REQUEST_SERVERLIST_FINISH_EVENT.Raise(3);
        game.Tap("(10)");
        // With ten roles the server is full, and the button must be gone from the stage rather
        // than merely hidden.
        Assert.Null(Stage.Find("CreateRoleButton"));
        game.Tap("(2)");
        game.WaitFor("New hero");
        // Nor closing it and opening it again.
        game.Tap("Close");
        game.Tap("Start");
        game.WaitFor("New hero");
        game.Tap("(10)");
        game.Tap("Scout9");
        game.WaitFor("1%");
        // The stored role, the role on the server and the chosen server must agree, as they are
        // kept in three places.
        Assert.Equal(("Scout9", 4, "2"), (LastRole.Stored!.Name, game.Role.Hero, UserData.Instance.mSData.BusinessID));
        // Its first login registers it, and that names its class.
        Assert.Equal("4", game.SentWith("pay_reg").Single().Split(' ')[5]);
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
        // The page remembers the role that was last played, which is what the second account must
        // not see.
        Assert.Equal("Aldric", game.Text("playerName"));

        game.Tap("Log in");
        game.LogInAs("Brenna");
        // Closing the role list brings the start page back into view without a role having been
        // played.
        game.Tap("Close");
        Assert.False(game.Sees("Aldric"));
        game.Tap("Start");
        game.Tap("Play");
        game.Arrive("Brenna");
    }

    [Theory]
    [InlineData("1|4|1|3|15|Ann|Atlantis", "Ann Lv.15 ***Atlantis***", "<color=red>***Atlantis***</color>")]
    // A part left empty keeps what its field showed before: the server of the role that was played, in its words.
    [InlineData("1|4|1||||", "Aldric Lv.1 Alder Vale", "practiceServer1")]
    public void The_start_page_shows_the_stored_parts_of_the_last_role(string record, string page, string server)
    {
        using var game = TestGame.Start();
        game.NewRole("Aldric");
        game.LogInAs("Aldric");
        game.Tap("Play");
        game.Arrive("Aldric");
        game.ReturnToStart();
        // Empty parts are kept by the split, so the second record still gives seven, the last four
        // of them empty.
        var parts = record.Split('|');
        new LastRole(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5], parts[6]).Store();
        // Stands for the news that makes the page read the stored role again, since storing alone
        // does not redraw it.
        GameEventType.GAME_REQUEST_SERVERTIP_FINISH_EVENT.Raise();
        game.Wait(0.2f);

        // The second case names its server by a key, which has to be looked up before it is
        // compared, while the first is a plain text.
        Assert.Equal(
            (page, Localization.IfKey(server)),
            (
                $"{game.Text("playerName")} {game.Text("playerLevel")} {game.Text("ChooseServerText")}",
                UserData.Instance.mSData.BusinessName
            )
        );
    }

    /// <summary>The ways out of a form that the chooser opened, and where the chooser stood.</summary>
    public static TheoryData<string, string, string> BackingOut =>
        new()
        {
            { "Register", "Cancel", "start page" },
            { "Register", "Close", "start page" },
            { "Log in", "Cancel", "start page" },
            { "Log in", "Escape", "start page" },
            { "Log in", "Cancel", "world" },
        };

    /// <summary>
    /// The last case opens the chooser in the world, where no start page lies beneath it.
    /// </summary>
    [Theory]
    [MemberData(nameof(BackingOut))]
    public void A_form_backed_out_of_leads_back_to_the_chooser_whose_button_opens_it_again(
        string form,
        string wayOut,
        string where
    )
    {
        using var game = where == "world" ? TestGame.InVillage() : TestGame.Start();
        if (where == "world")
        {
            // After 31 days the login has run out, so asking for the servers brings up the chooser
            // in the world.
            game.Playground.Clock.Advance(TimeSpan.FromDays(31));
            AccountManager.Instance.RequestServerList();
        }
        game.WaitFor("Welcome, traveller");
        game.Tap(form);
        game.WaitFor("accountField");
        if (wayOut == "Escape")
        {
            // The first Escape leaves the field that has the focus.
            game.Press(Key.Escape);
            game.Press(Key.Escape);
        }
        else
            game.Tap(wayOut);
        game.Wait(0.5f);
        // Views are counted by being open, so neither a second chooser nor a form left underneath
        // goes unnoticed.
        Assert.Equal(
            (1, false),
            (Stage.FindComponents<ChooseAccountView>().Count(view => view.IsOpen), game.Shows("accountField"))
        );
        if (form == "Register" && wayOut == "Cancel")
            game.Look("login-form-cancelled");

        game.Tap(form);
        // Gives a chooser that wrongly comes back late the time to appear over the form.
        game.Wait(3);
        var open = Stage.FindComponents<AccountForm>().Where(view => view.IsOpen).ToList();
        // The exact type is compared, because both forms share a base and have fields of the same
        // name.
        Assert.Equal(form == "Register" ? typeof(RegInputView) : typeof(LoginInputView), Assert.Single(open).GetType());
        Assert.False(game.Sees("Welcome, traveller"));
    }

    [Fact]
    public void Escape_closes_each_login_window_and_never_the_start_page()
    {
        using var game = TestGame.Start();
        game.NewRole("Aldric");
        game.WaitFor("Welcome, traveller");
        EscapeCloses("Welcome, traveller");
        foreach (var form in (string[])["Log in", "Register"])
        {
            // This opens the chooser from the start page, and the tap after it picks the form, so
            // for the login the same words are tapped twice.
            game.Tap("Log in");
            game.Tap(form);
            game.WaitFor("accountField");
            // The form opens with its first field in focus, which takes the first Escape.
            game.Press(Key.Escape);
            Assert.True(game.Shows("accountField"));
            EscapeCloses("accountField");
            // It leads back to the chooser, which the next one closes.
            EscapeCloses("Welcome, traveller");
        }
        game.Tap("Log in");
        game.LogInAs("Aldric");
        game.WaitFor("Play");
        EscapeCloses("Play");
        // No window is left for this one to close, so it must not leave the start page.
        game.Press(Key.Escape);
        game.Wait(1.5f);
        Assert.Equal(("login", true), (Stage.SceneName, game.Sees("Start")));

        void EscapeCloses(string window)
        {
            game.Press(Key.Escape);
            // A window is named here by its text or by its object, so it must be gone under both.
            game.WaitUntil(() => !game.Sees(window) && !game.Shows(window));
        }
    }

    [Fact]
    public void Refusals_are_told_and_leave_the_screen_usable()
    {
        using var game = TestGame.Start();
        game.NewRole("Aldric");
        game.Tap("Google");
        game.WaitFor("not open yet");
        // The account exists, so the password alone is what is wrong.
        game.LogInAs("Aldric", "guess");
        game.WaitFor("Wrong account name or password");

        game.Tap("Start");
        game.Tap("Log in");
        // The form remembers the account of the failed attempt but not the password.
        Assert.Equal(("Aldric", ""), (game.Text("accountField"), game.Text("passwordField")));
        game.Wait(4);
        game.Look("login-form");
        game.Tap("Cancel");

        game.Tap("Register");
        // Both entries have three characters, one too few, and the account is the one complained
        // of first.
        game.FillForm("Ald", "abc");
        Assert.Equal("Account (4 to 8 characters)", game.Text("childText"));
        game.FillForm("Aldric", "abc");
        Assert.Equal("Password (4 to 8 characters)", game.Text("childText"));
        // Four characters are just enough, so this goes through to the server, which knows the
        // account already.
        game.FillForm("Aldric", "abcd");
        game.WaitFor("That account name is taken");
        game.Look("login-register");
        game.FillForm("Aldric2", "abcd");
        game.WaitFor("Servers");
    }

    [Fact]
    public void A_token_that_has_run_out_leads_to_one_chooser()
    {
        // The token is set before the game starts, so the very first request already carries it.
        using var game = TestGame.Start(prepare: _ => NetManager.tokenValue = "b2xkOg==");
        game.WaitFor("Please log in");
        game.Wait(0.2f);
        // More than one request may be refused at the start, yet the refusals must not stack up
        // choosers.
        Assert.Single(Stage.FindComponents<ChooseAccountView>());
        Assert.False(game.Sees("Your heroes"));
    }

    [Fact]
    public void A_token_that_runs_out_in_the_world_asks_for_a_login_there()
    {
        using var game = TestGame.InVillage();
        game.Playground.Clock.Advance(TimeSpan.FromDays(31));
        // Nothing in the world notices the expiry by itself here, so a request is made that needs
        // the token.
        AccountManager.Instance.RequestServerList();
        game.WaitFor("Welcome, traveller");
        game.Look("world-login");
        game.Tap("Log in");
        game.FillForm("Tester", "Tester");
        // The list fills only once the new login is accepted, so this waits for the request to
        // succeed at last.
        game.WaitUntil(() => AccountManager.Instance.ServerlistCount > 0);
        Assert.Equal("w1", Stage.SceneName);
        Assert.False(game.Sees("Welcome, traveller"));
    }

    [Fact]
    public void Taps_count_while_the_lists_are_still_being_fetched()
    {
        using var game = TestGame.Start();
        game.NewRole("Aldric");
        game.WaitFor("Please log in");
        // The place of the button is found beforehand, so that the tap can follow the request at
        // once, while its answer is still on the way.
        var logIn = game.Reach("Log in");
        AccountManager.Instance.RequestServerList();
        game.TapAt(logIn);
        game.Wait(0.2f);
        Assert.True(game.Shows("accountField"));

        // The service's refusal comes late, and must not put the chooser over the form.
        AccountManager.Instance.RequestServerList();
        game.Wait(0.2f);
        Assert.False(game.Sees("Welcome, traveller"));
        game.FillForm("Aldric", "Aldric");
        game.Tap("Play");
        game.Arrive("Aldric");

        game.ReturnToStart();
        // The same is tried with a valid login, where an early tap on Start must still lead into
        // the world with the last role.
        var start = game.Reach("Start");
        AccountManager.Instance.RequestServerList();
        game.TapAt(start);
        game.Arrive("Aldric");
    }

    [Fact]
    public void The_social_login_service_is_woken_and_its_screen_holds_the_game_still()
    {
        using var game = TestGame.Start();
        game.WaitFor("Welcome, traveller");
        Assert.True(game.Run.Shared<PracticeSocialLogin>().IsActive);

        var service = new CoveringService();
        game.Run.Provide<ISocialLogin>(service);
        // Adding the starter makes it prepare the service, which receives the callback used below.
        // Until then that callback is null.
        new SceneObject("Starter").Add<SocialLoginStarter>();
        service.GameShown(false);
        // Time stands still while the service covers the game, and runs at its normal pace once
        // the game is shown again.
        Assert.Equal(0, Clock.Scale);
        service.GameShown(true);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_saved_account_is_entered_from_its_card()
    {
        using var game = TestGame.Start();
        var role = game.NewRole("Aldric", hero: 2);
        game.LogInAs("Aldric");
        game.WaitFor("Play");
        // Starts from the record of the current user and changes what a saved account needs, so
        // the server stays the one just used.
        var saved = ExitUserInfo.RetriveCurrentUserInfo();
        (saved.UserName, saved.HeroIndex) = ("Aldric", 2);
        // The role's number, padded to seven digits, serves as both account and password: 42 would
        // become 0000042.
        saved.Account = saved.Password = $"{role.Id:D7}";
        // Puts the card in place of the roles listed, so that Play can only mean the saved
        // account.
        game.Find<UIMultiScroller>("multiScroller").UpdateListItem(new[] { saved });
        Assert.Equal(saved.ServerName, game.Text("serverName"));
        game.Tap("Play");
        game.Arrive("Aldric");
    }

    [Fact]
    public void The_recruits_page_opens_the_servers_and_the_form_and_shows_a_hero()
    {
        using var game = TestGame.Start("Lakeside");
        var page = game.Open<RecuitView>("Samples/Recruits");
        // Raised by hand, as the page opens its servers on this event and not on a tap.
        GameEventType.GAME_REQUEST_SERVERLIST_FINISH_EVENT.Raise();
        game.WaitFor("Servers");
        game.Tap("Close");
        GameEventType.GAME_SELECT_SERVER_EVENT.Raise("Mistmere");
        game.WaitFor("Mistmere");
        // The class has to be set before the model is loaded, since the page loads the one chosen
        // at that moment.
        UserData.Instance.SetHeroIndex = 1;
        page.LoadModel();
        game.Wait(0.5f);
        Assert.NotNull(Stage.FindComponent<CityPlayer>());
    }

    [Fact]
    public void An_unreachable_host_is_told_and_Start_tries_again()
    {
        // Filled in while the game is being prepared, and kept so that the working settings can be
        // restored below.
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
        // The pages still have the port that does not answer, so a login does not depend on them.
        game.WaitFor("Play");

        game.ReturnToStart();
        // With the list emptied, Start cannot go by what it already has and must fetch the servers
        // again.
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
            // The answer is not awaited, because the request it replies to comes only after the
            // game has started.
            _ = pages.AnswerWeb("1500|0|The realm is closed for repairs until noon.");
        });
        game.WaitFor("closed for repairs");
        game.Look("login-closed");
        // The button is still there but covered, so a tap could not reach it.
        Assert.False(Inspector.CanReach(game.Find<SceneObject>("StartGameBtn")));
        game.Tap("Quit the game");
        // The wish to quit is merely noted in a test, so the same game can be played on below.
        Assert.True(game.Run.WantsToQuit);
        // The cover goes away by itself after a minute, and the start page then works as usual.
        game.Wait(60);
        game.Tap("Start");
        game.WaitFor("Welcome, traveller");
    }

    [Fact]
    public void An_old_version_is_told_which_one_it_needs()
    {
        using var game = TestGame.Start();
        game.WaitFor("Welcome, traveller");
        // The first reply names the running version, so the other number in it must not bring up a
        // tip, even after a while.
        LoginOptionView.QueryServerVersionCallBack($"1500|1||{DataManager.Instance.currentVersion}|0.9");
        game.Wait(4.5f);
        Assert.False(game.Shows("tipText"));
        // Here the fourth field differs from the running version, and the tip names the number in
        // the fifth, 2.0.0.
        LoginOptionView.QueryServerVersionCallBack("1500|1||2.1.0|2.0.0");
        game.WaitFor("最新版本号为：2.0.0");
        game.Look("login-version");

        // Nothing asks for the word of those who run the servers, but its window is ready.
        var page = Stage.FindComponent<LoginOptionView>()!;
        page.ShowTips(new TipMsg(Fields.OfLine("1500|1|The harvest fair opens tomorrow at noon.")));
        game.WaitFor("harvest fair");
        game.Look("login-server-tips");
    }

    /// <summary>
    /// A login service that is not ready and hands its callback to the test, which can then cover
    /// and uncover the game at will.
    /// </summary>
    sealed class CoveringService : ISocialLogin
    {
        public bool IsReady => false;

        public Action<bool> GameShown { get; private set; } = null!;

        public void Prepare(Action done, Action<bool> gameShown) => GameShown = gameShown;

        /// <summary>
        /// The starter has to look at IsReady first, and a call made regardless fails the test.
        /// </summary>
        public void Activate() => Assert.Fail("A service that is not ready cannot be activated.");
    }
}
