namespace Alderwake.Playthroughs.Core;

public sealed class DecorationTests
{
    [Fact]
    public void Decorations_answer_to_time_pointer_and_key()
    {
        using var game = TestGame.Start("Lakeside");
        Assets.Instantiate("Samples/Decorations");
        game.Wait(1);
        Assert.Equal("60.00 FPS", game.Text("rate"));
        Assert.InRange(Rotations.YawOf(Stage.Find("Moon")!.Placement.Position), 1.8, 2);

        var statue = Stage.Find("Statue")!.Require<Model>();
        var middle = Screen.Size / 2;
        game.Drag(middle, middle + new Vector2(50, 0));
        Assert.Equal(Colour.White, statue.Tint);
        game.Drag(Vector2.One, new Vector2(200, 1));
        Assert.Equal(Colour.Red, statue.Tint);
        Assert.Equal(325, Rotations.YawOf(statue.Placement.Forward), tolerance: 1);

        game.Press(Key.H);
        Assert.False(game.Shows("rate"));
    }
}
