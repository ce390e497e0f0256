namespace Alderwake.Bench;

/// <summary>
/// A server that names hundreds of task hints with ids of 60,000 characters, one a frame, through the real dispatch:
/// what they leave in the data folder.
/// </summary>
static class HintsBench
{
    const int Hints = 400;
    const int IdLength = 60_000;

    [Figures("heavy.hints")]
    static IEnumerable<Figure> Figures()
    {
        using var game = VillageBench.Enter();
        var before = game.DataOnDisk();
        for (var i = 0; i < Hints; i++)
        {
            var id = $"{i:D4}".PadRight(IdLength, 'x');
            Measure.Arrival(game, $"20038|1||{id}^{id}", frames: 1);
        }
        yield return new("heavy.hints_disk", (game.DataOnDisk() - before) / Measure.Megabyte, "MB");
    }
}
