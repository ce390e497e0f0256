namespace Alderwake.Playthroughs.Login;

/// <summary>What a player does again and again on the way into the world.</summary>
static class LoginSteps
{
    public static void FillForm(this TestGame game, string account, string password)
    {
        game.Type("accountField", account);
        game.Type("passwordField", password);
        game.Tap("Confirm");
    }

    /// <summary>From the chooser, with the account of <see cref="TestGame.NewRole"/> unless a password is given.</summary>
    public static void LogInAs(this TestGame game, string account, string? password = null)
    {
        game.WaitFor("Welcome, traveller");
        game.Tap("Log in");
        game.FillForm(account, password ?? account);
    }

    /// <summary>From the first start to the list of servers on the creation screen.</summary>
    public static void Register(this TestGame game)
    {
        game.Tap("Register");
        game.FillForm("newbie", "secret");
        game.WaitFor("Servers");
    }

    /// <summary>From the list of servers on the creation screen into the village.</summary>
    public static void CreateRole(this TestGame game, string name)
    {
        game.Tap("Alder Vale");
        game.Type("InputName", name);
        game.Tap("Confirm");
        game.Arrive(name);
    }

    public static void Arrive(this TestGame game, string name)
    {
        game.WaitFor("100%");
        game.WaitUntil(() => Stage.SceneName == "w1");
        Assert.Equal(name, game.Role.Name);
    }

    /// <summary>Goes back to the start page, as the settings and the reconnect dialog do.</summary>
    public static void ReturnToStart(this TestGame game)
    {
        LoadSceneUtil.LoadScene(LoadSceneUtil.LoginScene);
        game.WaitFor("100%");
        game.WaitFor("Start");
        game.Wait(0.2f);
    }
}
