using System.Diagnostics;

namespace Alderwake.Bench;

/// <summary>
/// A server that sends a bad line among every ten, and a hundred thousand lines all waiting at once in the village:
/// the longest frame while the game takes them, over the longest of as many frames standing, and the lines that it
/// did not take in the order in which they came.
/// </summary>
static class BadLinesBench
{
    const int Lines = 100_000;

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
        // Each line is its own string, so that the server's own lines meanwhile cannot be taken for one of them.
        string[] lines =
        [
            .. Enumerable
                .Range(0, Lines)
                .Select(i => new string(i % 10 == 9 ? Bad[i / 10 % Bad.Length] : Good[i % Good.Length])),
        ];
        var inOrder = 0;
        connections.Taken += line => inOrder += inOrder < Lines && ReferenceEquals(line, lines[inOrder]) ? 1 : 0;
        Measure.Shown(game, () => { });
        foreach (var line in lines)
            connections.Business!.packageList.Enqueue(line);

        List<double> taking = [];
        for (var clock = Stopwatch.StartNew(); inOrder < Lines && clock.Elapsed < Patience; )
            taking.Add(Measure.Shown(game, () => { }));
        var standing = Enumerable.Range(0, taking.Count).Select(_ => Measure.Shown(game, () => { })).ToList();
        Console.Error.WriteLine($"{taking.Count} frames took the lines, the longest in {taking.Max():0.###} ms.");
        yield return new("heavy.bad_lines_frame", taking.Max() / standing.Max(), "x");
        yield return new("heavy.bad_lines_lost", Lines - inOrder, "lines");
    }
}
