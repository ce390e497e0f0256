/*
 * Plays the screen on which a new account makes its first hero: choosing a server and a class,
 * finding a name, confirming and leaving. The test framework builds a new instance for each test,
 * so each one starts a game of its own and registers, which ends with the list of servers open
 * over the creation screen. Tests that need the screen beneath close that list or choose a server
 * first. Refusals are checked by the tip shown and, where it matters, by no role having been
 * stored.
 */
namespace Alderwake.Playthroughs.Login;

public sealed class CreationTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    public CreationTests() => game.Register();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_class_has_its_own_model_stars_and_story()
    {
        game.Look("creation-servers");
        game.Tap("Mistmere");
        game.WaitUntil(() => !game.Sees("Servers"));
        Assert.Equal("Mistmere", game.Text("ChooseSeverText"));

        // The names stand in the order of the icon buttons, as the position of each is used to tap
        // its button.
        foreach (var (index, name) in ((string[])["Paladin", "Mage", "Hunter", "Greatsword", "Berserker"]).Index())
        {
            game.Tap($"iconButtons[{index}]");
            game.Wait(2.5f);
            var hero = UserData.Instance.playerHeroInfo!;
            Assert.Equal(name, game.Text("heroNameText"));
            // Single also catches the model of the class before, if it were left standing beside
            // the new one.
            Assert.Equal($"{name}Show(Clone)", Assert.Single(Stage.Find("HeroAnchor")!.Children).Name);
            Assert.Equal(
                15 + hero.AttackStar + hero.DefenseStar + hero.LifeStar,
                Inspector.Visible<Image>().Count(image => image.Picture?.Name == "UI/star")
            );
            game.Look($"creation-{name.ToLowerInvariant()}");
        }
    }

    [Fact]
    public void A_model_that_loads_slowly_does_not_replace_the_one_chosen_after_it()
    {
        var first = UserData.Instance.HeroIndex;
        // Five classes wrap round: from 4 the choices are 0, 4, 1 and 0. The first model is chosen
        // again at the end, after others were asked for in between.
        foreach (var hero in (int[])[first + 1, first, first + 2, first + 1])
        {
            GameEventType.GAME_LOGIN_CHOOSE_HERO_EVENT.Raise(hero % 5);
            // No frame passes after the third choice, so the last one comes while that model may
            // still be loading.
            game.WaitFrames(hero == first + 2 ? 0 : 3);
        }
        var shown = Assert.Single(Stage.Find("HeroAnchor")!.Children);
        // The path kept by the pooled model tells which class it belongs to, so it must match the
        // hero chosen last.
        Assert.Equal(UserData.Instance.playerHeroInfo!.ShowModelPath, shown.Require<Pooled>().Path);
    }

    [Fact]
    public void A_role_needs_a_server_and_a_fitting_name()
    {
        // Closes the list of servers without choosing one, so that the missing server is the first
        // objection.
        game.Tap("Close");
        game.Tap("Confirm");
        game.WaitFor("Please choose a server first");
        game.Tap("ChooseSeverBtn");
        game.Tap("Alder Vale");

        (string Name, string Tip)[] refused =
        [
            ("林", "too short"),
            ("一二三四五六", "too long"),
            ("Ann^Lee", "cannot contain"),
        ];
        foreach (var (name, tip) in refused)
        {
            game.Type("InputName", name);
            game.Tap("Confirm");
            game.WaitFor(tip);
        }
        game.Type("InputName", "A n n");
        Assert.Equal("Ann", game.Text("InputName"));

        // Ten of the account's roles fill a server.
        var roles = AccountManager.Instance.GetSomeoneServerRoleDic[1];
        // The roles are added to the game's own lists, not to the server, so the refusal has to
        // come from what the game already knows. The name is a fitting one by now and cannot be
        // the cause.
        roles.AddRange(Enumerable.Range(0, HeroShowViews.maxRoleCount).Select(_ => new RoleMsg()));
        game.Tap("Confirm");
        game.WaitFor("ten heroes");
        Assert.Null(LastRole.Stored);
    }

    [Fact]
    public void The_dice_and_the_ideas_give_names_that_fit()
    {
        game.Tap("Close");
        game.Tap("RandonNameBtn");
        // No objection means that the name would pass the same check as a typed one.
        Assert.Null(HeroShowViews.ObjectionTo(game.Text("InputName")));
        game.Tap("change10name");
        var ideas = game.Rows("nameScroller");
        Assert.Equal(10, ideas.Count);
        Assert.All(ideas, idea => Assert.Null(HeroShowViews.ObjectionTo(idea)));
        game.Tap("closerandom10nameBKBtn");
        Assert.False(game.Shows("nameScroller"));
    }

    [Fact]
    public void A_taken_name_is_refused_with_ten_suggestions()
    {
        // Takes the name on the server under another account, so the game cannot know of it before
        // it asks.
        game.NewRole("Rowan");
        game.Tap("Alder Vale");
        game.Type("InputName", "Rowan");
        game.Tap("Confirm");
        game.WaitFor("That name is not available");
        game.Look("creation-names");
        Assert.Null(LastRole.Stored);

        var suggested = game.Rows("nameScroller");
        Assert.Equal(10, suggested.Count);
        game.Tap(suggested[7]);
        game.Tap("Confirm");
        game.WaitFor("1%");
        // The role bears the suggestion that was tapped, which shows that it replaced the refused
        // name in the field.
        Assert.Equal(suggested[7], game.Role.Name);
    }

    [Fact]
    public void Escape_closes_the_windows_of_creation_and_keeps_the_hero_being_made()
    {
        game.Press(Key.Escape);
        game.WaitUntil(() => !game.Sees("Servers"));
        game.Tap("iconButtons[2]");
        game.Type("InputName", "Rowan");
        game.Tap("change10name");
        // The first Escape leaves the field, the next closes the ideas, and the screen itself stays.
        foreach (var _ in Enumerable.Range(0, 4))
            game.Press(Key.Escape);
        // Leaves time for a change of scene to begin, if one of the Escapes had caused it.
        game.Wait(1.5f);

        // The scene to come is compared too, so a departure that has begun but not finished is
        // also caught.
        Assert.Equal(
            ("2.Select", "2.Select", false, "Hunter", "Rowan"),
            (
                Stage.SceneName,
                LoadSceneUtil.NextSceneName,
                game.Shows("nameScroller"),
                game.Text("heroNameText"),
                game.Text("InputName")
            )
        );
        game.Look("creation-after-escape");
        game.Tap("Close");
        game.WaitFor("Your heroes");
    }

    [Fact]
    public void A_hero_is_made_only_on_the_server_that_the_box_shows()
    {
        // The list of roles has chosen the nearest server, and the creation screen has not.
        game.Tap("Close");
        // The first Close shuts the list of servers, and this one leaves the creation screen.
        game.Tap("Close");
        game.WaitFor("Your heroes");
        game.Tap("New hero");
        game.WaitFor("Servers");
        game.Tap("Close");
        game.WaitUntil(() => !game.Sees("Servers"));
        Assert.Equal("Choose a server", game.Text("ChooseSeverText"));
        game.Type("InputName", "Thistle");
        game.Tap("Confirm");
        game.WaitFor("Please choose a server first");
        Assert.Null(LastRole.Stored);
        // The realm itself is searched, as a role made on the wrong server might not show in what
        // the game has stored.
        Assert.DoesNotContain(game.Realm.Roles, role => role.Name == "Thistle");

        game.Tap("ChooseSeverBtn");
        game.Tap("Mistmere");
        game.WaitUntil(() => !game.Sees("Servers"));
        Assert.Equal("Mistmere", game.Text("ChooseSeverText"));
        // Whatever the server data names by the time of the confirming, as the list of roles chose it before.
        AccountManager.Instance.ServerList2.First(server => Localization.Text(server.name) != "Mistmere").Choose();
        game.Tap("Confirm");
        game.Arrive("Thistle");
        // This is the name that the server of Mistmere has in the data, so the box won over the
        // server chosen behind it.
        Assert.Equal(
            "practiceServer2",
            PracticeServer.GameServer.All.Single(server => server.Id == game.Role.ServerId).Name
        );
    }

    [Fact]
    public void Closing_leads_back_to_the_roles_of_the_new_account()
    {
        game.Tap("Close");
        game.Tap("Close");
        game.WaitFor("Your heroes");
        game.Tap("New hero");
        game.WaitFor("Servers");
    }
}
