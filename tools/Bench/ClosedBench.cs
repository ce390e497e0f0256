using System.Runtime.CompilerServices;
using Alderwake.PracticeServer;

namespace Alderwake.Bench;

/// <summary>
/// Eleven windows of long lists, each shown through the real dispatch with its list grown to about a mebibyte, and
/// closed by its cross before the next: what the heap keeps of them all once they are closed.
/// </summary>
static class ClosedBench
{
    /// <summary>
    /// The prestige shop, friends, mail, reward boxes, skills, destinations, achievements, tasks, recipes, dungeons and
    /// the auction house.
    /// </summary>
    static readonly NetMessageType[] Windows =
    [
        NetMessageType.RET_PRESTAGE_SHOP_ID,
        NetMessageType.RET_MY_FRIEND_LIST_INFO_ID,
        NetMessageType.RET_OPEN_EMAILVIEW_ID,
        NetMessageType.RET_LOOK_REWARD_ID,
        NetMessageType.RET_SKILL_SHOW_LEARN_ID,
        NetMessageType.RET_TRIGGER_HOT_POINT_ID,
        NetMessageType.RET_LOOK_ACHIEVEMENT_ID,
        NetMessageType.RET_TASK_LIST_ID,
        NetMessageType.RET_LIFE_SKILL_FUNC_ID,
        NetMessageType.RET_TRIGGER_COPYROOM_ID,
        NetMessageType.RER_LOOK_AUCTION_EQUIP_ID,
    ];

    /// <summary>A box's detail has more parts than the boxes have entries.</summary>
    static readonly Dictionary<NetMessageType, int> ListFields = new() { [NetMessageType.RET_LOOK_REWARD_ID] = 4 };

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
            ShowAndClose(game, number, recording);
            var kept = (GC.GetTotalMemory(forceFullCollection: true) - before) / Measure.Megabyte;
            Console.Error.WriteLine($"{(int)number} {number}: {kept:0.#} MB kept once closed");
        }
        var all = (GC.GetTotalMemory(forceFullCollection: true) - start) / Measure.Megabyte;
        yield return new("heavy.closed_kept", all, "MB");
    }

    /// <summary>Apart, so that the bench itself holds no grown line while the heap is weighed.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void ShowAndClose(TestGame game, NetMessageType number, List<string> recording)
    {
        // The skills are a page of the role's panel, and lots arrive in an open auction house.
        if (number == NetMessageType.RET_SKILL_SHOW_LEARN_ID)
        {
            game.Tap("iconButton");
            game.Tap("Skills");
        }
        else if (number == NetMessageType.RER_LOOK_AUCTION_EQUIP_ID)
            game.Tap("pmhMenu");
        Measure.Arrival(game, Grown(number, recording));
        game.Wait(1);
        game.Run.Guard(game.CloseWindows);
        game.Wait(1);
        // The window draws every frame, and a drawn frame lets go of what the one before it showed.
        Measure.Shown(game, () => { });
    }

    /// <summary>The recorded line with the window's list grown to about a mebibyte. Skills come one to a field.</summary>
    static string Grown(NetMessageType number, List<string> recording)
    {
        var prefix = $"{(int)number}|";
        var line = recording
            .Where(line => line.StartsWith(prefix, StringComparison.Ordinal))
            .MaxBy(line => line.Length)!;
        if (number == NetMessageType.RET_SKILL_SHOW_LEARN_ID)
            return $"{line}|{GrownLines.Copies(line.Split('|')[^1], '|', GrownLines.GrownLength)}";
        return GrownLines.Grow(line, ListFields.GetValueOrDefault(number, GrownLines.Widest(line)));
    }
}
