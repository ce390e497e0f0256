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
        var before = FolderSize(game);
        for (var i = 0; i < Hints; i++)
        {
            var id = $"{i:D4}".PadRight(IdLength, 'x');
            Measure.Arrival(game, $"20038|1||{id}^{id}", frames: 1);
        }
        yield return new("heavy.hints_disk", (FolderSize(game) - before) / Measure.Megabyte, "MB");
    }

    /// <summary>What the game keeps on disk, once both stores have written what they hold.</summary>
    static long FolderSize(TestGame game)
    {
        game.Run.Service<KeyValueStore>().Flush();
        game.Run.Service<SecretStore>().Flush();
        return new DirectoryInfo(game.DataFolder)
            .EnumerateFiles("*", SearchOption.AllDirectories)
            .Sum(file => file.Length);
    }
}
