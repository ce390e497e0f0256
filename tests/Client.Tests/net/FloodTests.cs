using System.Net.Sockets;
using System.Text;
using Alderwake.PracticeServer;
using Microsoft.Extensions.Time.Testing;
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Tests.Net;

/// <summary>A server that sends more than the frames can take: the frames go on, and so does the game.</summary>
public sealed class FloodTests : IDisposable
{
    /// <summary>The most characters that one read of the socket brings.</summary>
    const int OneRead = 8192;

    readonly TestGame game = TestGame.Blank();
    readonly FakeTimeProvider clock = new();
    readonly Peer peer = new();
    readonly List<string> seen = [];
    readonly List<int> takenInFrames = [];

    /// <summary>What each line that the game takes costs it, on a clock of the test's own.</summary>
    TimeSpan lineCost;

    public FloodTests()
    {
        game.Run.Provide<TimeProvider>(clock);
        EventCenter.RegisterNetEventListener(new Seer(seen));
        game.Run.Shared<Connections>().Taken += _ =>
        {
            clock.Advance(lineCost);
            takenInFrames[^1]++;
        };
    }

    static NetManager Net => NetManager.Instance;

    // More lines than wait at once, one in ten of them bad, on the business connection; a few on the walk connection.
    [Fact]
    public void The_good_lines_of_a_flood_are_taken_in_order_over_many_frames_and_the_other_connection_goes_on()
    {
        game.ExpectLogged("FormatException");
        var (business, walk) = (Connect(Net.ConnectBusinessServer), Connect(Net.ConnectWalkServer));
        lineCost = TimeSpan.FromMilliseconds(0.1);
        const int Lines = 3 * LineQueue.MostLines;
        var sending = Stream(business, Enumerable.Range(0, Lines).Select(i => i % 10 == 9 ? $"x|{i}" : $"3|1|{i}"));
        walk.Send(Frames(Enumerable.Range(0, 100).Select(i => $"3|1|walk {i}")));
        Peer.Await(() => Net.walkSocket!.packageList.Count == 100 && Net.businessSocket!.packageList.Count > 1000);

        var walkTakenBy = 0;
        while (seen.Count < Lines * 9 / 10 + 100)
        {
            PlayFrame();
            if (seen.Count(line => line.StartsWith("walk")) < 100)
                walkTakenBy = takenInFrames.Count;
        }

        Peer.Await(() => sending.IsCompletedSuccessfully);
        Assert.Equal(
            Enumerable.Range(0, Lines).Where(i => i % 10 != 9).Select(i => $"{i}"),
            seen.Where(line => !line.StartsWith("walk"))
        );
        Assert.Equal(Enumerable.Range(0, 100).Select(i => $"walk {i}"), seen.Where(line => line.StartsWith("walk")));
        // A quarter of a sixtieth of a second takes 42 lines, and the business flood left half of them to the walk lines.
        Assert.Equal(42, takenInFrames.Max());
        Assert.Equal(4, walkTakenBy);
    }

    // Lines of a kilobyte, far more of them than the connection and the system between them hold.
    [Fact]
    public void The_socket_stops_reading_while_many_lines_wait_and_reads_on_once_they_are_taken()
    {
        var business = Connect(Net.ConnectBusinessServer);
        const int Lines = 100_000;
        var padding = new string('p', 1000);
        var sending = Stream(business, Enumerable.Range(0, Lines).Select(i => $"3|1|{i}|{padding}"));
        var queue = Net.businessSocket!.packageList;
        Peer.Await(() => queue.HoldsReading);

        // The lines of the read that went past the bound are queued with the others, and with them the start of the
        // line that the read before it left unfinished.
        var slack = OneRead + padding.Length + 16;
        Assert.InRange(queue.Characters, LineQueue.MostCharacters, LineQueue.MostCharacters + slack);
        Assert.False(sending.IsCompleted);
        var held = Net.businessSocket.BytesReceived;
        Assert.False(SpinWait.SpinUntil(() => Net.businessSocket.BytesReceived > held, TimeSpan.FromSeconds(0.5)));

        long mostWaiting = 0;
        while (seen.Count < Lines)
        {
            PlayFrame();
            mostWaiting = Math.Max(mostWaiting, queue.Characters);
        }
        Peer.Await(() => sending.IsCompletedSuccessfully);
        Assert.Equal(Enumerable.Range(0, Lines).Select(i => $"{i}"), seen);
        Assert.InRange(mostWaiting, 0, LineQueue.MostCharacters + slack);
        // No frame takes more than waited as it began.
        Assert.InRange(takenInFrames.Max(), 1, (LineQueue.MostCharacters + slack) / padding.Length);
    }

    // Nobody takes the lines of a connection that has been hung up, so its thread must not wait for room any longer.
    [Fact]
    public void A_connection_hung_up_while_a_flood_holds_it_lets_its_thread_go()
    {
        var business = Connect(Net.ConnectBusinessServer);
        var padding = new string('p', 1000);
        _ = Stream(business, Enumerable.Range(0, 100_000).Select(i => $"3|1|{i}|{padding}"));
        var socket = Net.businessSocket!;
        Peer.Await(() => socket.packageList.HoldsReading);

        Net.Hangup();
        Peer.Await(() => !socket.packageList.HoldsReading);
        Assert.True(socket.IsClosed);
    }

    // Bad lines ahead of a good one, each taking as long as a frame may spend on lines: the server is heard all along.
    [Fact]
    public void Lines_that_wait_for_their_frame_keep_the_connection_alive()
    {
        game.ExpectLogged("FormatException");
        var events = new EventLog();
        Connect(Net.ConnectBusinessServer);
        UserData.Instance.IsCheckHeart = true;
        lineCost = TimeSpan.FromSeconds(1.0 / Playground.FramesPerSecond);
        var queue = Net.businessSocket!.packageList;
        for (var i = 0; i < 12 * Playground.FramesPerSecond; i++)
            queue.Enqueue($"x|{i}");
        queue.Enqueue("3|1|alive");

        while (!seen.Contains("alive"))
            PlayFrame();
        Assert.Equal(1, takenInFrames.Max());
        Assert.Equal(0, events.CountOf(BUSI_SERVER_DROP_LINE_EVENT));
        Assert.True(UserData.Instance.IsCheckHeart);
    }

    void PlayFrame()
    {
        takenInFrames.Add(0);
        game.WaitFrames();
    }

    /// <summary>Dials the peer as the game does, and gives the server's side once the connection has been reported.</summary>
    Socket Connect(Action<string, int> dial)
    {
        dial(Peer.Host, peer.Port);
        var server = peer.Accept();
        while (seen.Count(line => line is "succ") < 2)
            PlayFrame();
        seen.Clear();
        takenInFrames.Clear();
        return server;
    }

    /// <summary>Writes the lines as fast as the game reads them.</summary>
    static Task Stream(Socket server, IEnumerable<string> lines) =>
        Task.Run(() =>
        {
            foreach (var chunk in lines.Chunk(1000))
                server.Send(Frames(chunk));
        });

    static byte[] Frames(IEnumerable<string> lines) => Encoding.UTF8.GetBytes(string.Concat(lines.Select(Line.Frame)));

    /// <summary>Sees the description of every record that reaches it.</summary>
    sealed class Seer(List<string> seen) : INetEvent
    {
        public string Name => nameof(Seer);

        public bool HandleEvent(IMsg msg)
        {
            seen.Add(msg.RetDesc ?? "");
            return true;
        }
    }

    public void Dispose()
    {
        peer.Dispose();
        game.Dispose();
    }
}
