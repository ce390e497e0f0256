/*
 * Runs the client's sockets against a Peer and checks what they queue. A socket dials once
 * constructed, queues lines of its own about the outcome, and then the lines that the server
 * sends. Where a test plays a frame, NetManager takes the waiting lines and their records go to
 * the listeners. Reading goes on apart from the test, so each test uses Peer.Await to reach a
 * known state before it asserts or plays a frame.
 */
using System.Text;
using Alderwake.PracticeServer;

namespace Alderwake.Client.Tests.Net;

public sealed class SocketTests : IDisposable
{
    /// <summary>Nothing listens on this port, and no test can be given it.</summary>
    const int DeadPort = 1;

    readonly TestGame game = TestGame.Blank();
    readonly Peer peer = new();

    [Fact]
    public void A_connection_reports_itself_and_keeps_its_lines_after_the_server_hangs_up()
    {
        var business = new BusinessSocket("localhost", peer.Port);
        var server = peer.Accept();
        // The text "3|1" with its prefix makes 3 + 2 = 5. It is sent just before the close, so it
        // must outlive the connection, queued behind the two lines that the socket adds itself.
        server.Send("5|3|1"u8);
        server.Close();
        Peer.Await(() => business.IsClosed);
        Assert.Equal(["0|1|succ", "2|1|succ", "3|1"], business.packageList);
    }

    /// <summary>
    /// A dead port, a port above 65535, an empty host and a name that cannot be resolved all end
    /// alike: the constructor returns, and the failure arrives as one line with flag 0, though its
    /// text is still "succ".
    /// </summary>
    [Theory]
    [InlineData(Peer.Host, DeadPort)]
    [InlineData(Peer.Host, 70000)]
    [InlineData("", 80)]
    [InlineData("no.such.host.invalid", 80)]
    public void A_failed_attempt_queues_one_line(string host, int port)
    {
        var walk = new WalkSocket(host, port);
        Peer.Await(() => walk.IsClosed);
        Assert.Equal(["4|0|succ"], walk.packageList);
    }

    [Fact]
    public void A_send_leaves_an_attempt_alive_and_a_broken_frame_ends_the_connection()
    {
        var walk = new WalkSocket(Peer.Host, peer.Port);
        // Sent before the peer accepts, when the attempt may still be under way; it must neither
        // throw nor end the attempt.
        walk.AyncSendMessage([.. "early\n"u8]);
        var server = peer.Accept();
        Peer.Await(walk.IsVaild);
        // A length of 0 is less than its own digit and bar, so the socket closes and queues no
        // line for it.
        server.Send("0|x"u8);
        Peer.Await(() => walk.IsClosed);
        Assert.Equal(["49|1|succ", "2|1|succ"], walk.packageList);
    }

    // A number that is no number, a record with a field that is no number, and a line that a handler fails on.
    [Fact]
    public void Good_lines_around_bad_ones_are_all_taken_in_one_frame()
    {
        var events = new EventLog();
        // Reading Instance sets up the proxies before Failing is registered, so that Failing comes
        // after them.
        _ = ProxyManager.Instance;
        EventCenter.RegisterNetEventListener(new Failing());
        var net = NetManager.Instance;
        net.ConnectBusinessServer(Peer.Host, peer.Port);
        var business = peer.Accept();
        net.ConnectWalkServer(Peer.Host, peer.Port);
        var walk = peer.Accept();
        business.Send(Frames("20024|1", "x|1", "20024|1", "2000|y", "6|1|fails", "3|0|"));
        walk.Send(Frames("6|1|fails", "x", "20024|1"));
        // Each socket has queued two lines of its own, which makes 6 + 2 and 3 + 2. Waiting for
        // all of them puts every line before the single frame below.
        Peer.Await(() => (net.businessSocket!.packageList.Count, net.walkSocket!.packageList.Count) == (8, 5));
        game.ExpectLogged("FormatException");
        game.WaitFrames();
        // A 20024 raises 10 and a failed 3 raises 218, so business gives 10 10 218 and walk the
        // last 10. The filter drops the events of connecting.
        Assert.Equal(
            "10 10 218 10",
            string.Join(' ', events.Raised.Select(e => (int)e.Type).Where(n => n is 10 or 218))
        );
        Assert.Equal((0, 0), (net.businessSocket!.packageList.Count, net.walkSocket!.packageList.Count));
    }

    [Fact]
    public void A_flood_of_bad_lines_is_told_of_once_and_counted()
    {
        _ = ProxyManager.Instance;
        var net = NetManager.Instance;
        net.ConnectBusinessServer(Peer.Host, peer.Port);
        peer.Accept();
        Peer.Await(net.businessSocket!.IsVaild);
        game.ExpectLogged("FormatException");
        // Put straight into the queue, past the network. The line has 20 + 1 + 2 = 23 characters,
        // and the log gives that full count though it quotes only the start of the number.
        net.businessSocket.packageList.Enqueue(new string('7', 20) + "x|1");
        for (var i = 1; i < 1000; i++)
            net.businessSocket.packageList.Enqueue($"x{i}|1");
        game.WaitFrames();
        // The first bad line is told of at once; this wait lets the 10 s pass after which the
        // other 999 are summed up.
        game.Wait(10);

        string[] told =
        [
            "A line numbered \"7777777777777777…\", 23 characters long, could not be taken.",
            "999 more lines could not be taken in the 10 s after it.",
        ];
        Assert.Equal(told, game.Logged.Select(entry => entry.Text).Where(text => text.Contains("could not be taken")));
        Assert.Single(game.Logged, entry => entry.Kind == LogKind.Exception);
    }

    [Fact]
    public void A_frame_takes_every_business_line_before_any_walk_line()
    {
        var events = new EventLog();
        _ = ProxyManager.Instance;
        var net = NetManager.Instance;
        net.ConnectBusinessServer(Peer.Host, peer.Port);
        var business = peer.Accept();
        net.ConnectWalkServer(Peer.Host, peer.Port);
        peer.Accept().Send("5|3|0"u8);
        // The walk line is already waiting, behind its socket's own two, before business sends
        // anything, so taking lines by arrival would put 218 first.
        Peer.Await(() => net.walkSocket!.packageList.Count == 3);
        business.Send("9|20024|19|20024|1"u8);
        Peer.Await(() => net.businessSocket!.packageList.Count == 4);
        game.WaitFrames();
        Assert.Equal("10 10 218", string.Join(' ', events.Raised.Select(e => (int)e.Type).Where(n => n is 10 or 218)));
    }

    [Fact]
    public void Packets_arrive_whole_however_they_are_split()
    {
        var body = JsonUtil.MessageDic(7);
        // The expected text below shows what the writer does with odd values: the 3 inside the
        // array becomes {}, and the Guid is left out together with its key.
        body["seen"] = new object[]
        {
            new Dictionary<string, object?> { ["ok"] = true },
            3,
        };
        body["unwritable"] = Guid.Empty;
        var packet = JFPackage.CreatePackage(257, body);
        var socket = new JFSocket(Peer.Host, peer.Port);
        var server = peer.Accept();
        // One byte of a second packet goes along with the first. Waiting until more than one
        // packet's bytes have come means that byte is read before the rest is sent, which splits
        // the length field between two reads.
        server.Send([.. packet, packet[0]]);
        Peer.Await(() => socket.BytesReceived > packet.Length);
        server.Send(packet[1..]);
        Peer.Await(() => socket.PackageList.Count == 3);
        socket.Close();

        const string json = """{"msgid":7,"seen":[{"ok":true},{}]}""";
        // Length and number take two bytes each, high byte first: 4 + 35 characters give 0 and 39,
        // and 257 gives 1 and 1.
        Assert.Equal([0, 4 + json.Length, 1, 1], packet[..4].Select(value => (int)value));
        JFPackage.MsgPackage move = new(NetSocketMessageType.MSG_NOTIFY_PLAYER_MOVE_ID, json);
        Assert.Equal([new(0, "suc"), move, move], socket.PackageList);
    }

    static byte[] Frames(params string[] lines) => Encoding.UTF8.GetBytes(string.Concat(lines.Select(Line.Frame)));

    /// <summary>A listener with a fault, which throws at a line that the proxies leave to the listeners after them.</summary>
    sealed class Failing : INetEvent
    {
        public string Name => nameof(Failing);

        /// <summary>
        /// False leaves a record untaken, so this listener affects only the lines described as
        /// "fails".
        /// </summary>
        public bool HandleEvent(IMsg msg) =>
            msg.RetDesc == "fails" ? throw new InvalidOperationException("A handler has failed.") : false;
    }

    public void Dispose()
    {
        peer.Dispose();
        game.Dispose();
    }
}
