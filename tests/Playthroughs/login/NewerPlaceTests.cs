using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Login;

/// <summary>A server of a newer version may put a role in a place that this version of the game does not have.</summary>
public sealed class NewerPlaceTests
{
    [Fact]
    public void A_role_that_is_in_a_newer_place_is_told_so_at_the_login_and_may_log_in_again()
    {
        using var game = TestGame.Start();
        var role = game.NewRole("Aldric");
        game.Tap("Log in");
        game.LogInAs("Aldric");
        game.Wait(4);
        // The server says nothing to the game's first request to enter, and the newer one answers in its stead.
        var answered = false;
        game.Run.Shared<Connections>().Sending += command =>
            game.Playground.ServerHangs |= command.TrimEnd('\n') == "enter" && !answered;
        game.Tap("Play");
        game.WaitUntil(() => game.Playground.ServerHangs);
        game.Receive(EntryToNewerPlace(role));
        answered = true;

        game.WaitFor("This place is missing from this version of the game.");
        game.Look("login-place-missing");
        AssertSessionIsOver(game, role);
        game.Tap("Play");
        game.Arrive("Aldric");
    }

    [Fact]
    public void A_way_into_a_newer_place_leads_back_to_the_login_with_word_of_why()
    {
        using var game = TestGame.InVillage();
        var role = game.Role;
        // As the answer to a door or a transit point.
        game.Receive(EntryToNewerPlace(role));
        game.WaitUntil(() => Stage.SceneName == LoadSceneUtil.LoginScene);
        game.WaitFor("This place is missing from this version of the game.");
        game.Look("world-place-missing");
        AssertSessionIsOver(game, role);
        game.Tap("Play");
        game.Arrive("Tester");
    }

    /// <summary>An entry reply as the practice server writes it, to a scene and room that only a newer game has.</summary>
    static string EntryToNewerPlace(Role role) =>
        $"2000|1||{role.UniqueId}|1|1|placeMarsh^w9^marsh^w9~marsh~0~w9/marsh^w9|head^npcs^monsters^^doors^transit^goods^rooms";

    static void AssertSessionIsOver(TestGame game, Role role)
    {
        game.Playground.ServerHangs = false;
        var connections = game.Run.Shared<Connections>();
        Assert.Equal((null, null), (connections.Business, connections.Walk));
        game.WaitUntil(() => !role.IsPresent);
        Assert.False(UserData.Instance.IsCheckHeart);
    }
}
