using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using Alderwake.PracticeServer;

namespace Alderwake.Bench;

/// <summary>
/// A walk server that streams notices of players walking about the village square as fast as the connection takes
/// them, over a real socket: the longest frame while it does, over the longest of as many seconds with those players
/// standing, and what the heap grows by.
/// </summary>
static class FloodBench
{
    static readonly TimeSpan Flood = TimeSpan.FromSeconds(8);

    /// <summary>Players in sight, each in every notice.</summary>
    const int Walkers = 4;

    /// <summary>The steps of their walk round the player, after which it begins again.</summary>
    const int Steps = 64;

    [Figures("heavy.flood")]
    static IEnumerable<Figure> Figures()
    {
        using var game = VillageBench.Enter();
        // A player's frames are timed by the system's clock, which the test kit's stepped one stands in for.
        game.Run.Provide(TimeProvider.System);
        using var peer = new Peer();
        NetManager.Instance.ConnectWalkServer(Peer.Host, peer.Port);
        var walk = peer.Accept();
        var notices = Notices(UserData.Instance.myPlayer!.Placement.Position);
        walk.Send(notices);
        game.Wait(2);
        var idle = Frames(game);
        // The heap is the game's: the test kit keeps no copy of the lines meanwhile.
        game.KeepsRecords = false;

        var before = GC.GetTotalMemory(forceFullCollection: true);
        var taken = 0;
        game.Run.Shared<Connections>().Taken += _ => taken++;
        using var stop = new CancellationTokenSource();
        var streaming = Task.Run(() => Stream(walk, notices, stop.Token));
        var flooded = Frames(game);
        var grown = (GC.GetTotalMemory(forceFullCollection: true) - before) / Measure.Megabyte;
        stop.Cancel();
        walk.Close();
        streaming.Wait();
        if (taken < Steps)
            throw new InvalidOperationException("The flood was not taken.");
        Console.Error.WriteLine(
            $"Standing, the frames took {Middle(idle):0.###} ms and at most {idle.Max():0.###} ms; during the flood "
                + $"{Middle(flooded):0.###} ms and at most {flooded.Max():0.###} ms, and {flooded.Count} frames took {taken} notices."
        );
        yield return new("heavy.flood_frame", flooded.Max() / idle.Max(), "x");
        yield return new("heavy.flood_heap", grown, "MB");
    }

    /// <summary>The frames of one stretch of the bench, as the window shows them.</summary>
    static List<double> Frames(TestGame game)
    {
        List<double> frames = [];
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Flood; )
            frames.Add(Measure.Shown(game, () => { }));
        return frames;
    }

    static double Middle(List<double> frames) => frames.Order().ElementAt(frames.Count / 2);

    /// <summary>Frames of walk notices, round and round: every walker takes a step in each.</summary>
    static byte[] Notices(Vector3 centre)
    {
        var frames = new StringBuilder();
        for (var step = 0; step < Steps; step++)
        {
            var walkers = Enumerable
                .Range(0, Walkers)
                .Select(i =>
                {
                    var (sin, cos) = MathF.SinCos((i + step / (float)Steps) * MathF.Tau / Walkers);
                    var place = centre + new Vector3(sin, 0, cos) * 10;
                    return $"w1~walker{i} 0~W{i}~{SceneBench.At(place, '~')}~0~1~12~{i % 4}~1";
                });
            frames.Append(Line.Frame($"53|1||{string.Join('^', walkers)}"));
        }
        return Encoding.UTF8.GetBytes(frames.ToString());
    }

    /// <summary>Writes as fast as the game reads, until told to stop or the connection ends.</summary>
    static void Stream(Socket walk, byte[] notices, CancellationToken stop)
    {
        try
        {
            while (!stop.IsCancellationRequested)
                walk.Send(notices);
        }
        catch (Exception ended) when (ended is SocketException or ObjectDisposedException) { }
    }
}
