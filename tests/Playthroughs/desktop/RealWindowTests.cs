namespace Alderwake.Playthroughs.Desktop;

public class RealWindowTests
{
    [Fact]
    public void A_newcomer_registers_and_reaches_the_village_with_a_real_mouse_and_keyboard()
    {
        using var game = new RealGame();
        game.Launch();

        game.Tap("Register");
        game.Type("accountField", "newbie");
        game.Type("passwordField", "secret");
        game.WaitFor("accountField");
        game.Tap("Confirm");
        game.Tap("Mistmere");
        game.Tap("Hunter");
        game.WaitFor("Eye of the Wildwood");
        game.Tap("Confirm");
        game.WaitFor("Alderwake Village");

        game.Quit();
    }
}
