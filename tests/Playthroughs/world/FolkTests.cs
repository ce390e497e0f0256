namespace Alderwake.Playthroughs.World;

public sealed class FolkTests
{
    [Fact]
    public void Meeting_the_grocer_shows_his_buttons_until_the_player_walks_on()
    {
        using var game = TestGame.InVillage();
        game.Look("village-arrival");
        game.WalkTo("Grocer");
        game.WaitFor("Talk");
        game.Look("npc-buttons");
        game.WalkTo(new Vector3(-5, 0, -3));
        Assert.False(game.Shows("funcButton"));
    }
}
