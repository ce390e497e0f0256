namespace Alderwake.Bench;

/// <summary>
/// Notices that find room over the largest window, the hero's with its bag, which leaves none round it: tips, a task
/// and an experience notice arrive a quarter of a second apart, and each looks for the place that covers the fewest of
/// the window's words. The slowest step (all but drawing) of a showing counts, the middle one of five.
/// </summary>
static class NoticeBench
{
    const int Showings = 5;

    [Figures("heavy.notices")]
    static IEnumerable<Figure> Figures()
    {
        using var game = VillageBench.Enter();
        game.Tap("PlayerHeadView.iconButton");
        game.WaitFor("Life Potion");
        // The first frames, the notices' first templates and code not yet compiled in full are not charged.
        Measure.Frame(game);
        Showing(game, 0);
        var slowest = Enumerable.Range(1, Showings).Select(showing => Showing(game, showing)).Order().ToList();
        yield return new("heavy.notices_update", slowest[Showings / 2], "ms");
    }

    /// <summary>Plays the notices of one showing until they have gone, and gives the slowest step.</summary>
    static double Showing(TestGame game, int showing)
    {
        Action[] arrivals =
        [
            () => ViewUtil.ShowFloatTip($"The Welcome Gift held Steel Cloak ×1, Chipped Topaz ×2. ({showing})"),
            () => ViewUtil.ShowFloatTip($"You put it on. ({showing})"),
            () => ViewUtil.ShowTaskProcess($"Put on new gear {showing}/5"),
            () => ViewUtil.ShowExpProcess($"EXP +{showing}0"),
            () => ViewUtil.ShowFloatTip($"You have gained a level! ({showing})"),
        ];
        const int Apart = Playground.FramesPerSecond / 4;
        var slowest = 0.0;
        for (var frame = 0; frame < 7 * Playground.FramesPerSecond; frame++)
        {
            var arrival = frame % Apart == 0 && frame / Apart < arrivals.Length ? arrivals[frame / Apart] : null;
            slowest = Math.Max(slowest, Measure.Stepped(game, arrival));
        }
        if (Stage.FindComponents<FloatingText>().Count > 0)
            throw new InvalidOperationException("A tip is still showing.");
        return slowest;
    }
}
