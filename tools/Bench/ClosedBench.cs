using Alderwake.PracticeServer;

namespace Alderwake.Bench;

/// <summary>
/// Windows of long lists, each shown through the real dispatch with its list grown to about a mebibyte and closed by
/// its cross before the next: what the heap keeps of them all once they are closed.
/// </summary>
static class ClosedBench
{
    static readonly int[] Windows =
    [
        255,
        265,
        360,
        367,
        6500,
        232,
        249,
        365,
        366,
        20040,
        289,
        3003,
        6501,
        403,
        330,
        245,
        352,
    ];

    [Figures("heavy.closed")]
    static IEnumerable<Figure> Figures()
    {
        var recording = GrandTour.Record();
        using var game = VillageBench.Enter();
        game.KeepsRecords = false;
        game.Faulted = (kind, fault) => { };
        Measure.Frame(game);
        var start = GC.GetTotalMemory(forceFullCollection: true);
        foreach (var number in Windows)
        {
            var before = GC.GetTotalMemory(forceFullCollection: true);
            var line = WorstLineBench.Grown((NetMessageType)number, recording);
            Measure.Arrival(game, line);
            game.Wait(1);
            var open = Stage.FindComponents<View>().Count(view => view.IsOpen);
            game.Run.Guard(game.CloseWindows);
            game.Wait(2);
            var kept = (GC.GetTotalMemory(forceFullCollection: true) - before) / Measure.Megabyte;
            Console.Error.WriteLine($"{number}: {open} views open, {kept:0.#} MB kept");
        }
        var all = (GC.GetTotalMemory(forceFullCollection: true) - start) / Measure.Megabyte;
        yield return new("heavy.closed_kept", all, "MB");
    }
}
