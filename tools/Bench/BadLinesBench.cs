using System.Diagnostics;

namespace Alderwake.Bench;

/// <summary>
/// A server that sends a bad line among every ten, and a hundred thousand lines all waiting at once in the village,
/// several times over, each time followed by as many frames standing: one frame in a hundred while the game takes the
/// lines over the same of standing, and the lines that it did not take in the order in which they came.
/// </summary>
static class BadLinesBench
{
    const int Lines = 100_000;

    /// <summary>Turns of taking and standing; one more goes first to warm up, and is not counted.</summary>
    const int Turns = 10;

    /// <summary>Far more than a game should need; one that needs more has fallen behind for good.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    static readonly string[] Good = ["3|1", "6|1", "50|1"];
    static readonly string[] Bad = ["x|1", "2000|y"];

    [Figures("heavy.bad_lines")]
    static IEnumerable<Figure> Figures()
    {
        using var game = VillageBench.Enter();
        game.ExpectLogged("FormatException");
        // A player's frames are timed by the system's clock, which the test kit's stepped one stands in for.
        game.Run.Provide(TimeProvider.System);
        var connections = game.Run.Shared<Connections>();
        Measure.Shown(game, () => { });
        Take(game, connections);

        List<double> taking = [];
        List<double> standing = [];
        var lost = 0;
        for (var turn = 0; turn < Turns; turn++)
        {
            var (frames, inOrder) = Take(game, connections);
            taking.AddRange(frames);
            standing.AddRange(Enumerable.Range(0, frames.Count).Select(_ => Measure.Shown(game, () => { })));
            lost += Lines - inOrder;
        }
        Measure.Tell($"taking {Turns} times {Lines} lines", standing, taking);
        yield return new("heavy.bad_lines_frame", Measure.High(taking) / Measure.High(standing), "x");
        yield return new("heavy.bad_lines_lost", lost, "lines");
    }

    /// <summary>Queues the lines at once, and plays until they are taken: the frames, and the lines taken in order.</summary>
    static (List<double> Frames, int InOrder) Take(TestGame game, Connections connections)
    {
        // Each line is its own string, so that the server's own lines meanwhile cannot be taken for one of them.
        string[] lines =
        [
            .. Enumerable
                .Range(0, Lines)
                .Select(i => new string(i % 10 == 9 ? Bad[i / 10 % Bad.Length] : Good[i % Good.Length])),
        ];
        var inOrder = 0;
        void Count(string line) => inOrder += inOrder < Lines && ReferenceEquals(line, lines[inOrder]) ? 1 : 0;
        connections.Taken += Count;
        foreach (var line in lines)
            connections.Business!.packageList.Enqueue(line);
        List<double> frames = [];
        for (var clock = Stopwatch.StartNew(); inOrder < Lines && clock.Elapsed < Patience; )
            frames.Add(Measure.Shown(game, () => { }));
        connections.Taken -= Count;
        return (frames, inOrder);
    }
}
