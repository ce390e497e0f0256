using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Login;

/// <summary>
/// A server of a newer version may put a role in a place that this version of the game does not have, and a faulty
/// one in a scene that is no place of the world, or in none. Either way the role is not let in, and nothing of the
/// reply is kept.
/// </summary>
public sealed class RefusedPlaceTests
{
    const string Missing = "This place is missing from this version of the game.";
    const string OutsideWorld = "The server tried to send you to a place outside the world.";
    const string NotNamed = "The server did not say where to send you.";

    [Theory]
    [InlineData("w9", Missing, "login-place-missing")]
    [InlineData(LoadSceneUtil.LoginScene, OutsideWorld, "login-place-outside-world")]
    [InlineData(ConstValue.LoadSceneName, OutsideWorld, null)]
    [InlineData(LoadSceneUtil.CreationScene, OutsideWorld, null)]
    [InlineData("", NotNamed, null)]
    public void A_role_that_the_server_puts_in_no_place_is_told_so_at_the_login_and_may_log_in_again(
        string scene,
        string notice,
        string? picture
    )
    {
        using var game = TestGame.Start();
        var role = game.NewRole("Aldric");
        game.Tap("Log in");
        game.LogInAs("Aldric");
        game.Wait(4);
        // The server says nothing to the game's first request to enter, and the faulty one answers in its stead.
        var answered = false;
        game.Run.Shared<Connections>().Sending += command =>
            game.Playground.ServerHangs |= command.TrimEnd('\n') == "enter" && !answered;
        game.Tap("Play");
        game.WaitUntil(() => game.Playground.ServerHangs);
        game.Receive(Entry(2000, role, scene));
        answered = true;

        game.WaitFor(notice);
        if (picture is not null)
            game.Look(picture);
        AssertSessionIsOver(game, role);
        Assert.Equal(LoadSceneUtil.LoginScene, Stage.SceneName);
        game.Tap("Play");
        game.Arrive("Aldric");
    }

    // On foot, by a scroll and by a waystone.
    [Theory]
    [InlineData(2000, "w9", Missing, "world-place-missing")]
    [InlineData(2000, LoadSceneUtil.LoginScene, OutsideWorld, "world-place-outside-world")]
    [InlineData(2000, ConstValue.LoadSceneName, OutsideWorld, null)]
    [InlineData(2000, LoadSceneUtil.CreationScene, OutsideWorld, null)]
    [InlineData(997, LoadSceneUtil.LoginScene, OutsideWorld, null)]
    [InlineData(997, ConstValue.LoadSceneName, OutsideWorld, null)]
    [InlineData(997, LoadSceneUtil.CreationScene, OutsideWorld, null)]
    [InlineData(998, LoadSceneUtil.LoginScene, OutsideWorld, null)]
    [InlineData(998, ConstValue.LoadSceneName, OutsideWorld, null)]
    [InlineData(998, LoadSceneUtil.CreationScene, OutsideWorld, null)]
    [InlineData(2000, "", NotNamed, "world-place-not-named")]
    [InlineData(997, "", NotNamed, null)]
    [InlineData(998, "", NotNamed, null)]
    public void A_way_into_no_place_leads_back_to_the_login_with_word_of_why(
        int number,
        string scene,
        string notice,
        string? picture
    )
    {
        using var game = TestGame.InVillage();
        var role = game.Role;
        var before = WhereTheGameBelievesThePlayerIs();
        var entry = Entry(number, role, scene);
        role.Business!.Send(entry);
        game.WaitUntil(() => game.Received.Contains(entry));
        Assert.Equal(before, WhereTheGameBelievesThePlayerIs());
        game.WaitUntil(() => Stage.SceneName == LoadSceneUtil.LoginScene);
        game.WaitFor(notice);
        if (picture is not null)
            game.Look(picture);
        AssertSessionIsOver(game, role);
        game.Tap("Play");
        game.Arrive("Tester");
    }

    /// <summary>An entry reply as the practice server writes it, to a room of the named scene.</summary>
    static string Entry(int number, Role role, string scene) =>
        $"{number}|1||{role.UniqueId}|7|1|placeMarsh^w9^marsh^{scene}~marsh~0~w9/marsh^w9|head^npcs^monsters^^doors^transit^goods^rooms";

    static string WhereTheGameBelievesThePlayerIs()
    {
        var (user, login) = (UserData.Instance, LoginProxy.Instance);
        return string.Join(
            ", ",
            user.CurrentSceneID,
            user.CurrentRoomID,
            user.AreaId,
            user.BkMusic,
            user.CurrentHP,
            login.markRoomIndex,
            login.EGameMsg?.SInfo?.CurrentMapKey
        );
    }

    static void AssertSessionIsOver(TestGame game, Role role)
    {
        game.Playground.ServerHangs = false;
        var connections = game.Run.Shared<Connections>();
        Assert.Equal((null, null), (connections.Business, connections.Walk));
        game.WaitUntil(() => !role.IsPresent);
        Assert.False(UserData.Instance.IsCheckHeart);
    }
}
