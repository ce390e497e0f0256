namespace Alderwake.Playthroughs.Desktop;

public sealed class RealWindowTests
{
    [Fact]
    public void A_newcomer_registers_reaches_the_village_and_comes_back_with_a_real_mouse_and_keyboard()
    {
        using var game = new RealGame();
        game.Launch();

        game.Tap("Register");
        game.Type("accountField", "newbie");
        game.Type("passwordField", "secret");
        game.WaitFor("accountField");
        game.Tap("Confirm");
        // The real servers stand in the order of their pings; only their mark looks the same in either.
        game.Tap("New");
        game.Tap("Hunter");
        game.WaitFor("Eye of the Wildwood");
        game.Tap("Confirm");
        game.WaitFor("Alderwake Village");

        game.Relaunch();
        game.Tap("Start");
        game.WaitFor("Alderwake Village");

        game.Quit();
    }

    [Fact]
    public void One_click_on_a_managed_desktop_is_one_tap()
    {
        using var game = new RealGame(managed: true);
        game.Launch();
        game.WaitFor("Welcome, traveller");

        // The form opens under the pointer with the account field ready; a second tap there would take that away.
        game.Tap("Log in");
        game.WaitFor("accountField");
        game.Type("newbie");
        game.WaitFor("accountField");

        game.Quit();
    }
}
