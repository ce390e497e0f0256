namespace Alderwake.Bench;

/// <summary>
/// A server that sends a bad line among every ten: the frames that the game needs to take a hundred thousand lines
/// that are all waiting at once.
/// </summary>
static class BadLinesBench
{
    const int Lines = 100_000;

    /// <summary>Far more than the budget; a game that needs more has fallen behind for good.</summary>
    const int MostFrames = 20_000;

    static readonly string[] Good = ["3|1", "6|1", "50|1"];
    static readonly string[] Bad = ["x|1", "2000|y"];

    [Figures("heavy.bad_lines")]
    static IEnumerable<Figure> Figures()
    {
        using var game = TestGame.InVillage();
        game.ExpectLogged("FormatException");
        var connections = game.Run.Shared<Connections>();
        // The last line is told from any the server sends meanwhile by being this very string.
        string[] lines =
        [
            .. Enumerable
                .Range(0, Lines - 1)
                .Select(i => i % 10 == 9 ? Bad[i / 10 % Bad.Length] : Good[i % Good.Length]),
            new string("3|1|the last"),
        ];
        var (last, lastIsTaken) = (lines[^1], false);
        connections.Taken += line => lastIsTaken |= ReferenceEquals(line, last);
        foreach (var line in lines)
            connections.Business!.packageList.Enqueue(line);

        var frames = 0;
        for (; !lastIsTaken && frames < MostFrames; frames++)
            game.WaitFrames();
        yield return new("heavy.bad_lines", frames, "frames");
    }
}
