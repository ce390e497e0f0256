namespace Alderwake.Bench;

/// <summary>
/// Long lists of friends and long chat lines, taken in through the real dispatch in the village: the slowest frame that
/// takes in a friend list of 20,000, and the heap that hundreds of very long chat lines leave grown.
/// </summary>
static class FriendsBench
{
    const int Friends = 20_000;
    const int Lists = 5;

    [Figures("heavy.friends")]
    static IEnumerable<Figure> FriendList()
    {
        using var game = VillageBench.Enter();
        // The window's first opening and code not yet compiled are not charged.
        Measure.Frame(game);
        Arrive(game, FriendLine(0, 10));
        // Each list is of friends not heard of before, who push the earlier ones out.
        var slowest = Enumerable
            .Range(1, Lists)
            .Select(list => Arrive(game, FriendLine(list * Friends, Friends)))
            .Order()
            .ElementAt(Lists / 2);
        if (Stage.FindComponent<FriendListView>() is not { Owner.ActiveInScene: true })
            throw new InvalidOperationException("The friend list is not open.");
        var still = Measure.Median(Lists, () => Measure.Shown(game, () => { }));
        Console.Error.WriteLine($"A frame with the friend list open and nothing coming takes {still:0.#} ms.");
        yield return new("heavy.friends", slowest, "ms");
    }

    [Figures("heavy.chat_long")]
    static IEnumerable<Figure> LongLines()
    {
        using var game = TestGame.InVillage();
        game.Wait(4);
        ChatProxy.Instance.isPrivateChatnotFriendList = true;
        game.Receive("265|1||7 0~Mirelle");
        var before = GC.GetTotalMemory(forceFullCollection: true);
        for (var i = 0; i < ChatProxy.KeptLines; i++)
        {
            var words = $"{i} {new string('w', 256 * 1024)}";
            using (game.Run.Enter())
            {
                NetManager.Dispatch($"274|1||{i + 100} 0^Speaker{i}^1^1^{words}");
                NetManager.Dispatch($"1|1|{words}");
                NetManager.Dispatch($"276|1||7 0^Mirelle^{words}");
            }
            game.WaitFrames(1);
        }
        game.Tap("chatWindowButton");
        game.Tap("Friends");
        game.Tap("System");
        game.Tap("Close");
        game.Wait(1);
        var grown = (GC.GetTotalMemory(forceFullCollection: true) - before) / Measure.Megabyte;
        yield return new("heavy.chat_long", grown, "MB");
    }

    /// <summary>Plays the frames from a line's arrival, and gives the slowest of those that take it in.</summary>
    static double Arrive(TestGame game, string line)
    {
        var slowest = Measure.Arrival(game, line);
        game.WaitFrames(30);
        return slowest;
    }

    static string FriendLine(int first, int count) =>
        "265|1||" + string.Concat(Enumerable.Range(first, count).Select(i => $"7000000{i} 0~Friend{i}~1~10~~1~^"));
}
