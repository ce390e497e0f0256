namespace Alderwake.Bench;

/// <summary>
/// A tip of a quarter of a megabyte from the server, taken in through the real dispatch in the village square and drawn
/// by the real renderer: the slowest frame while it arrives, and what the heap still holds 8 s later.
/// </summary>
static class TipBench
{
    const int Tips = 5;

    [Figures("heavy.tip")]
    static IEnumerable<Figure> Figures()
    {
        using var game = VillageBench.Enter();
        // The square's own first frames, code not yet compiled in full and the tip's first template are not charged.
        Measure.Frame(game);
        Arrive(game, "160|1|hello", seconds: 5);

        var line = "160|1|" + new string('W', 256 * 1024);
        var before = GC.GetTotalMemory(forceFullCollection: true);
        List<double> slowest = [Arrive(game, line, seconds: 8)];
        var kept = (GC.GetTotalMemory(forceFullCollection: true) - before) / Measure.Megabyte;
        // One machine's hiccup would decide a single slowest frame, so each tip comes several times.
        while (slowest.Count < Tips)
            slowest.Add(Arrive(game, line, seconds: 5));

        yield return new("heavy.tip_frame", slowest.Order().ElementAt(Tips / 2), "ms");
        yield return new("heavy.tip_kept", kept, "MB");
    }

    /// <summary>Plays the seconds from a line's arrival, and gives the slowest of the frames that take it in.</summary>
    static double Arrive(TestGame game, string line, float seconds)
    {
        var slowest = Measure.Arrival(game, line);
        for (var frame = Measure.ArrivingFrames; frame < seconds * Playground.FramesPerSecond; frame++)
            Measure.Shown(game, () => { });
        if (Stage.FindComponents<FloatingText>().Count > 0)
            throw new InvalidOperationException("A tip is still showing.");
        return slowest;
    }
}
