namespace Alderwake.Bench;

/// <summary>What a frame costs in the village square, with twenty figures in sight.</summary>
static class VillageBench
{
    const int Crowd = 20;

    static readonly string[] Folk = ["Elder", "Grocer", "Smith", "Banker", "Guard", "Priestess", "Trainer"];

    [Figures("village")]
    static IEnumerable<Figure> Village()
    {
        using var game = Enter();
        foreach (var figure in Measure.Scene("village", game))
            yield return figure;
        // Taken in turns, so that whatever else the machine does weighs on both alike.
        yield return new(
            "village.over_floor",
            Measure.Median(3, () => Measure.Frame(game) / OneCallFloor.Of(game)),
            "x"
        );
    }

    static TestGame Enter()
    {
        var game = TestGame.Blank();
        Assets.Instantiate("Places/Village");
        var camera = new SceneObject("Camera").Add<Camera>().Placement;
        camera.Position = new(0, 6.1f, -15.6f);
        camera.LookAt(new(0, 1.5f, -5));
        for (var i = 0; i < Crowd; i++)
        {
            var figure = Assets.Instantiate($"Prefabs/Folk/{Folk[i % Folk.Length]}")!;
            figure.Placement.Position = new(i % 5 * 3 - 6.5f + i / 5 * 0.6f, 0, i / 5 * 4.2f - 5);
            figure.Placement.Rotation = Rotations.FromYaw(180);
            var plate = new SceneObject("Plate").Add<WorldTextLabel>();
            (plate.Value, plate.Placement.Position) = (
                Folk[i % Folk.Length],
                figure.Placement.Position with
                {
                    Y = 2.5f,
                }
            );
        }
        game.Wait(2);
        game.Look("village-crowd");
        return game;
    }
}
