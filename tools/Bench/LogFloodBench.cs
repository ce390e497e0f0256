namespace Alderwake.Bench;

/// <summary>
/// A server that floods the village with lines that the game must tell of: each kind of flood for ten seconds over the
/// real socket, and the characters that the log writes meanwhile, counted once the log has told of the stretch.
/// </summary>
static class LogFloodBench
{
    const float FloodSeconds = 10;

    /// <summary>Lines a frame: a mebibyte of bad fields, or six hundred small lines a second.</summary>
    static readonly Dictionary<string, int> PerFrame = new()
    {
        ["bad lines"] = 2,
        ["missing pictures"] = 10,
        ["crowded lines"] = 10,
    };

    [Figures("heavy.log_flood")]
    static IEnumerable<Figure> Figures()
    {
        var worst = LogFloods.All.Max(flood => Written(flood.Name, flood.Line));
        yield return new("heavy.log_flood", worst / 1024.0, "KB");
    }

    static long Written(string name, Func<int, string> line)
    {
        using var game = TestGame.InVillage();
        if (name != "crowded lines")
            game.ExpectLogged(name == "bad lines" ? "FormatException" : "lost");
        var log = game.Run.Log;
        var (sink, written) = (log.Sink, 0L);
        log.Sink = (kind, text) =>
        {
            written += text.Length;
            sink(kind, text);
        };
        var link = game.Role.Business!;
        var sent = 0;
        for (var frame = 0; frame < FloodSeconds * Playground.FramesPerSecond; frame++)
        {
            for (var i = 0; i < PerFrame[name]; i++)
                link.Send(line(sent++));
            game.WaitFrames();
            // The test kit would keep every line that came.
            game.Received.Clear();
        }
        game.Wait(1);
        Console.Error.WriteLine($"heavy.log_flood: {name}, {sent} lines, {written} characters");
        return written;
    }
}
