namespace Alderwake.Playthroughs.Desktop;

public sealed class RealWindowTests
{
    [Fact]
    public void A_newcomer_registers_reaches_the_village_and_comes_back_with_a_real_mouse_and_keyboard()
    {
        using var game = new RealGame();
        game.Launch();

        ComeAsAHunter(game);

        game.Relaunch();
        game.Tap("Start");
        game.WaitFor("Alderwake Village");

        game.Quit();
    }

    /// <summary>
    /// Under a window manager, the desktop's own click and a held one alike: each tap below lands once, or the real
    /// screen parts from the twin's, which was tapped once.
    /// </summary>
    [Theory]
    [InlineData(Click.AtOnce)]
    [InlineData(Click.Held)]
    public void One_click_on_a_managed_desktop_is_one_tap(Click click)
    {
        using var game = new RealGame(managed: true, click);
        game.Launch();

        ComeAsAHunter(game);

        // The chat page opened for the first time in this login shows a new line at once.
        game.Tap("chatWindowButton");
        game.Type("inputContent", "Good day, village");
        game.Tap("Send");
        game.WaitFor("Good day, village");
        game.Tap("Close");

        // The listing's Confirm lies over a cell of the bag, which a second tap would put up for sale instead.
        game.Tap("pmhMenu");
        game.Tap("My auctions");
        game.Tap("Barley Bread");
        game.Tap("Confirm");
        game.WaitFor("Put Barley Bread ×1 on sale at 8 gold each? The fee is 5 gold.");
        game.WaitFor("Your bag");
        game.Tap("Confirm");
        game.WaitFor("For sale");
        game.WaitFor("goldAmount");
        game.Tap("Close");

        // The cross of an item's details lies beside another item, whose details a second tap would open.
        game.Tap("PlayerHeadView.iconButton");
        game.Tap("Barley Bread");
        game.WaitFor("Use");
        game.Tap("Close");
        game.WaitFor("PackageView.multiScroller");
        game.Tap("Close");

        // A second tap on the language box would shut its list as soon as it opened.
        game.Tap("taskMenu");
        game.Tap("Settings");
        game.Tap("English");
        game.WaitFor("简体中文");

        // And so it does after the next login.
        game.Relaunch();
        game.Tap("Start");
        game.WaitFor("Alderwake Village");
        game.Tap("chatWindowButton");
        game.Type("inputContent", "Back again");
        game.Tap("Send");
        game.WaitFor("Back again");

        game.Quit();
        game.CheckKept("newbie", role =>
        {
            Assert.Equal(5000 - 5, role.Gold);
            Assert.Equal(4, role.Bag.Items.Single(item => item.Key == "bread").Count);
        });
    }

    /// <summary>
    /// A window manager destroys the frame round the window as it replaces it, and as it lets go of the window when the
    /// game quits. What the game then asks about the frame fails, as it is gone: the game plays on, and quits in good
    /// order.
    /// </summary>
    [Fact]
    public void The_game_outlives_the_frames_that_the_desktop_destroys()
    {
        using var game = new RealGame();
        game.Launch();
        game.WaitFor("Register");

        // While the game plays, and then as it quits.
        game.StealFrames(5000).Dispose();
        game.Tap("Register");
        game.WaitFor("accountField");
        using (game.StealFrames(5000))
            game.Quit();
    }

    /// <summary>Registers "newbie" and makes a hunter on the first new server, who then stands in the village.</summary>
    static void ComeAsAHunter(RealGame game)
    {
        // The form opens with the account field ready and the password field under the pointer, which a second tap
        // would give the caret.
        game.Tap("Register");
        game.WaitFor("accountField");
        game.Type("newbie");
        game.WaitFor("accountField");
        game.Type("passwordField", "secret");
        game.Tap("Confirm");
        // The servers stand in the order of their pings; only their mark looks the same on either screen.
        game.Tap("New");
        game.Tap("Hunter");
        game.WaitFor("Eye of the Wildwood");
        game.Tap("Confirm");
        game.WaitFor("Alderwake Village");
    }
}
