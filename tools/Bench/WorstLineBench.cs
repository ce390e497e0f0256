using Alderwake.PracticeServer;

namespace Alderwake.Bench;

/// <summary>
/// Every message number that the game reads, in a line whose longest list has grown to about a mebibyte of entries
/// that differ in their ids and numbers, taken in through the real dispatch in the village square and drawn by the real
/// renderer: the slowest frame that takes one in, and the most heap that one leaves once its windows are closed.
/// </summary>
static class WorstLineBench
{
    // The line is read in one frame; a window it asks for arrives and is laid out in the next few.
    const int ArrivingFrames = 6;

    // Long enough for a tip to fade and for what a window left behind to be given back.
    const float SettlingSeconds = 6;

    /// <summary>The hand-off would have the game dial whatever host the line names.</summary>
    static readonly NetMessageType[] Left = [NetMessageType.REQ_NEW_PORT_ID];

    [Figures("heavy.worst")]
    static IEnumerable<Figure> Figures()
    {
        var recording = GrandTour.Record();
        using var game = VillageBench.Enter();
        var role = game.Role;
        game.Faulted = (kind, fault) => { };
        Measure.Frame(game);

        (double Value, NetMessageType Number) slowest = default,
            kept = default;
        foreach (var number in Enum.GetValues<NetMessageType>().Except(Left))
        {
            var line = Grown(number, recording);
            if (!GrownLines.CanBeRead(line))
                Console.Error.WriteLine($"{(int)number} {number}: the grown line is dropped");
            var before = GC.GetTotalMemory(forceFullCollection: true);
            var taken = Measure.Arrival(game, line, ArrivingFrames);
            Settle(game, role);
            var grown = (GC.GetTotalMemory(forceFullCollection: true) - before) / Measure.Megabyte;
            // A line that is slow is slow again; one machine's hiccup is not.
            taken = Math.Min(taken, Measure.Arrival(game, line, ArrivingFrames));
            Settle(game, role);
            Console.Error.WriteLine($"{(int)number} {number}: {taken:0.#} ms, {grown:0.#} MB kept");
            slowest = taken > slowest.Value ? (taken, number) : slowest;
            kept = grown > kept.Value ? (grown, number) : kept;
        }
        Console.Error.WriteLine(
            $"The slowest line is {(int)slowest.Number} {slowest.Number}; the one that keeps most, {(int)kept.Number} {kept.Number}."
        );
        yield return new("heavy.worst_line", slowest.Value, "ms");
        yield return new("heavy.worst_kept", kept.Value, "MB");
    }

    /// <summary>The longest recorded line of the number, or else one of a list of records, grown.</summary>
    internal static string Grown(NetMessageType number, List<string> recording)
    {
        var prefix = $"{(int)number}|";
        var line = recording.Where(line => line.StartsWith(prefix, StringComparison.Ordinal)).MaxBy(line => line.Length)
            ?? $"{(int)number}|1||1001~Entry1001~1~10~2~3~100~0~1~1";
        return GrownLines.Grow(line, GrownLines.Widest(line));
    }

    /// <summary>Closes what the line opened, and goes back to the square if it led elsewhere.</summary>
    static void Settle(TestGame game, Role role)
    {
        game.Wait(1);
        if (Stage.SceneName == "w1")
            game.Run.Guard(game.CloseWindows);
        game.Wait(SettlingSeconds);
        if (Stage.SceneName == "w1")
            return;
        LoadSceneUtil.LoadScene(LoadSceneUtil.LoginScene);
        game.WaitUntil(() => Stage.SceneName == LoadSceneUtil.LoginScene);
        game.LogIn(role);
    }
}
