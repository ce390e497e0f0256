namespace Alderwake.Bench;

/// <summary>
/// A long busy chat with its window open in the village: the interface's draw after 20,000 world lines over that after
/// 200, and the heap that those lines leave grown. The lines come in through the real dispatch.
/// </summary>
static class ChatBench
{
    /// <summary>So many that the world, whose name plates the interface draws too, changes little meanwhile.</summary>
    const int LinesAFrame = 1000;

    [Figures("heavy.chat")]
    static IEnumerable<Figure> Figures()
    {
        using var game = TestGame.InVillage();
        game.Wait(4);
        game.Tap("chatWindowButton");
        game.Wait(1);
        var before = GC.GetTotalMemory(forceFullCollection: true);
        Feed(game, 0, 200);
        var few = InterfaceDraw(game);
        Feed(game, 200, 20_000);
        var many = InterfaceDraw(game);
        var grown = GC.GetTotalMemory(forceFullCollection: true) - before;
        game.Look("chat-busy");
        Console.Error.WriteLine(
            $"The interface draws in {few:0.###} ms after 200 lines, in {many:0.###} ms after 20,000."
        );
        yield return new("heavy.chat_draw", many / few, "x");
        yield return new("heavy.chat_heap", grown / Measure.Megabyte, "MB");
    }

    /// <summary>World lines of many speakers, as long as players write them.</summary>
    static void Feed(TestGame game, int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            using (game.Run.Enter())
                NetManager.Dispatch(
                    $"274|1||{i % 50 + 7} 0^Speaker{i % 50}^{i % 5}^{i % 3}^Line {i}: who is coming to the crypt tonight?"
                );
            if (i % LinesAFrame == LinesAFrame - 1)
                game.WaitFrames(1);
        }
        game.WaitFrames(2);
    }

    /// <summary>The median time in which the interface fills its draw list, each time after a frame.</summary>
    static double InterfaceDraw(TestGame game) => Measure.Median(120, () =>
        {
            Measure.Stepped(game);
            using var scope = game.Run.Enter();
            var canvases = game.Run.Shared<Canvases>();
            return Measure.Milliseconds(() => canvases.Draw());
        });
}
