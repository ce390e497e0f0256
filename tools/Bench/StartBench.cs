namespace Alderwake.Bench;

/// <summary>From starting the built program until its first screen can be seen.</summary>
static class StartBench
{
    const string FirstButton = "Register";

    [Figures("start")]
    static IEnumerable<Figure> Start() => [new("start.login", Measure.Median(3, Launch) / 1000, "s")];

    static double Launch()
    {
        using var game = new RealGame();
        // The twin gets there first, so that its work is not counted.
        game.Twin.WaitFor(FirstButton);
        game.Twin.Photograph().Dispose();
        return Measure.Milliseconds(() =>
        {
            game.Launch();
            game.WaitFor(FirstButton);
        });
    }
}
