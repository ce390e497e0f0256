using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using Alderwake.PracticeServer;

namespace Alderwake.Bench;

/// <summary>
/// A walk server that streams notices of players walking about the village square as fast as the connection takes
/// them, over a real socket, in stretches of a second that take turns with as long of those players standing: one frame
/// in a hundred of the flood over the same of standing, and what the heap grows by. The turns share whatever else the
/// machine does meanwhile, so that neither is measured at a calmer time than the other.
/// </summary>
static class FloodBench
{
    static readonly TimeSpan Stretch = TimeSpan.FromSeconds(1);

    /// <summary>Turns of standing and flood, eight seconds of each in all.</summary>
    const int Turns = 8;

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
        var connection = NetManager.Instance.walkSocket!;
        var server = new Streamer(walk, Notices(UserData.Instance.myPlayer!.Placement.Position));
        using var stop = new CancellationTokenSource();
        var streaming = Task.Run(() => server.Stream(stop.Token));
        // The heap is the game's: the test kit keeps no copy of the lines meanwhile.
        game.KeepsRecords = false;
        // One turn goes first to warm up, and is not counted.
        Flood(game, server);

        var before = GC.GetTotalMemory(forceFullCollection: true);
        var taken = 0;
        game.Run.Shared<Connections>().Taken += _ => taken++;
        List<double> standing = [];
        List<double> flooded = [];
        var grown = 0.0;
        for (var turn = 0; turn < Turns; turn++)
        {
            StandStill(game, server, connection);
            standing.AddRange(Frames(game));
            flooded.AddRange(Flood(game, server));
            if (turn == Turns - 1)
                grown = (GC.GetTotalMemory(forceFullCollection: true) - before) / Measure.Megabyte;
        }
        stop.Cancel();
        walk.Close();
        streaming.Wait();
        if (taken < Turns * Steps)
            throw new InvalidOperationException("The flood was not taken.");
        Measure.Tell($"during the flood, which brought {taken} notices", standing, flooded);
        yield return new("heavy.flood_frame", Measure.High(flooded) / Measure.High(standing), "x");
        yield return new("heavy.flood_heap", grown, "MB");
    }

    /// <summary>The frames of a stretch in which the server streams.</summary>
    static List<double> Flood(TestGame game, Streamer server)
    {
        server.Flows = true;
        var frames = Frames(game);
        server.Flows = false;
        return frames;
    }

    /// <summary>Plays on until the game has taken all that the server streamed, and the players have stopped.</summary>
    static void StandStill(TestGame game, Streamer server, SimpleSocket connection)
    {
        while (!server.IsParked || connection.BytesReceived < server.Written || connection.packageList.Count > 0)
            game.WaitFrames();
        game.Wait(2);
    }

    /// <summary>The frames of one stretch of the bench, as the window shows them.</summary>
    static List<double> Frames(TestGame game)
    {
        List<double> frames = [];
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Stretch; )
            frames.Add(Measure.Shown(game, () => { }));
        return frames;
    }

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

    /// <summary>A server that writes as fast as the game reads while it flows, until told to stop or the connection ends.</summary>
    sealed class Streamer(Socket walk, byte[] notices)
    {
        readonly ManualResetEventSlim flowing = new();
        long written;
        volatile bool isParked;

        public bool Flows
        {
            set
            {
                if (value)
                    flowing.Set();
                else
                    flowing.Reset();
            }
        }

        /// <summary>It has stopped writing, and waits to flow again.</summary>
        public bool IsParked => isParked;

        public long Written => Interlocked.Read(ref written);

        public void Stream(CancellationToken stop)
        {
            try
            {
                while (!stop.IsCancellationRequested)
                {
                    if (!flowing.IsSet)
                    {
                        isParked = true;
                        flowing.Wait(stop);
                        isParked = false;
                    }
                    walk.Send(notices);
                    Interlocked.Add(ref written, notices.Length);
                }
            }
            catch (Exception ended)
                when (ended is SocketException or ObjectDisposedException or OperationCanceledException) { }
        }
    }
}
