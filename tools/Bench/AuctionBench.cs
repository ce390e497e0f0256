namespace Alderwake.Bench;

/// <summary>
/// An auction category as long as one frame carries, each lot its own, taken in through the real dispatch with the
/// auction house open and drawn by the real renderer: the slowest frame that takes it in and shows its first page,
/// and a page turned afterwards over a page turned in a category of two pages.
/// </summary>
static class AuctionBench
{
    const int Turns = 21;

    [Figures("heavy.auction")]
    static IEnumerable<Figure> Auction()
    {
        using var game = VillageBench.Enter();
        game.Tap("pmhMenu");
        var lot = LotAsSent(game);
        var list = Stage.FindComponent<AuctionEquipListView>()!;

        Measure.Arrival(game, Category(lot, lots: 2 * list.perpageCount));
        var small = PageTurn(game, list);
        var crowded = Category(lot, length: FrameCutter.LongestFrame);
        var slowest = Measure.Arrival(game, crowded);
        var lots = Fields.OfLine(crowded).Sub(3).Count;
        Console.Error.WriteLine(
            $"The category held {lots} lots on {list.perCount} pages, in a line of {crowded.Length} characters."
        );
        var large = PageTurn(game, list);
        yield return new("heavy.auction", slowest, "ms");
        yield return new("heavy.auction_page", large, "ms");
        yield return new("heavy.auction_page_small", small, "ms");
        yield return new("heavy.auction_page_over_small", large / small, "x");
    }

    /// <summary>A lot as the practice server lists it.</summary>
    static string LotAsSent(TestGame game)
    {
        var line = $"{game.Realm.Run(game.Role, "auc zb")}";
        return Fields.OfLine(line).Sub(3)[0];
    }

    /// <summary>A 352 of copies of the lot, each its own, as many as fill the length or as the count says.</summary>
    static string Category(string lot, int lots = int.MaxValue, int length = int.MaxValue)
    {
        const string Head = "352|1||";
        // The frame's length and its '|' come before the line, and one more copy may go past the length.
        var room = length == int.MaxValue ? int.MaxValue : length - Head.Length - 16 - 2 * lot.Length;
        var copies = new List<string>();
        for (var (copy, used) = (0, 0); copies.Count < lots && used < room; copy++)
        {
            copies.Add(GrownLines.Copy(lot, copy));
            used += copies[^1].Length + 1;
        }
        return Head + string.Join('^', copies);
    }

    /// <summary>The median frame in which the player turns to the next page, or back, alternately.</summary>
    static double PageTurn(TestGame game, AuctionEquipListView list)
    {
        game.WaitFrames(10);
        var turn = 0;
        return Measure.Median(Turns, () => Measure.Shown(game, () =>
            {
                if (turn++ % 2 == 0)
                    list.nextPageAction();
                else
                    list.lastPageAction();
            }));
    }
}
