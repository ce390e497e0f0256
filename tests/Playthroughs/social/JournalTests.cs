/*
 * Opens the menu window, switches to its Settings tab and then to a page that a sent command
 * brings up, checking that the page container never keeps two pages and is empty after closing.
 */
namespace Alderwake.Playthroughs.Social;

public sealed class JournalTests
{
    [Fact]
    public void One_page_shows_at_a_time_and_its_tab_rests()
    {
        using var game = TestGame.InVillage(gold: 70);
        game.Tap("taskMenu");
        Assert.Equal("70", game.Text("goldAmount"));
        game.Tap("Settings");
        var (tabs, page) = (game.Find<TabGroup>("CommunicationView.tabs"), game.Find<Group>("midTran").Owner);
        Assert.NotNull(Assert.Single(page.Children).Get<UserSetView>());
        Assert.Equal([true, true, true, false], tabs.Tabs.Select(tab => tab.Enabled));

        game.Send("csw wudang");
        game.WaitUntil(() => page.Children is [var only] && only.Get<PrestageIntroView>() is not null);
        // This page came from a command and belongs to no tab, so no tab is marked.
        Assert.Equal(-1, tabs.Chosen);
        game.Role.Earn(gold: 5);
        game.WaitFor("75");

        game.Tap("Close");
        Assert.Empty(page.Children);
    }
}
