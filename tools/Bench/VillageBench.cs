using Alderwake.PracticeServer;

namespace Alderwake.Bench;

/// <summary>What a frame costs in the village square, with the HUD and twenty figures in sight.</summary>
static class VillageBench
{
    const int Crowd = 20;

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

    /// <summary>The real game at its first spawn point, with visitors to make up the crowd.</summary>
    public static TestGame Enter()
    {
        var game = TestGame.InVillage();
        game.Wait(4);
        var visitors = Enumerable
            .Range(0, Crowd - Stage.FindComponents<AnimationPlayer>().Count(IsInSight))
            .Select(i =>
                Cells.Row(
                    $"visitor {i}",
                    "Visitor",
                    Npc.All[i].Model,
                    31,
                    0,
                    new Vector3(i % 4 * 3.6f - 6, 0, i / 4 * 2.4f - 4)
                )
            );
        game.Receive($"{Line.Ok(2002, visitors)}");
        game.Wait(1);
        game.Look("village-crowd");
        return game;
    }

    static bool IsInSight(Component figure) =>
        figure.Owner.Get<ITouchTarget>() is not null && figure.Owner.GetInChildren<Model>() is { IsOnScreen: true };
}
