/*
 * Wraps one client's non-blocking socket between two byte buffers. Receive moves what has arrived
 * into `received`, and TakeCommand cuts newline-ended commands out of it. Send only queues a
 * framed line in `unsent`; Flush passes on as much as the socket accepts. A hang-up, a socket
 * error or an overfull buffer leads to Drop, after which sending, receiving and flushing do
 * nothing.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Alderwake.PracticeServer;

/// <summary>The two game servers that a client connects to.</summary>
public enum Channel
{
    Business,
    Walk,
}

/// <summary>One client connection. It never blocks: the server's single thread reads and writes what is ready.</summary>
public sealed class Link
{
    const int LongestCommand = 1 << 16;
    const int LongestBacklog = 1 << 24;

    readonly List<byte> received = [];
    readonly List<byte> unsent = [];

    internal Link(Socket socket, Channel channel)
    {
        Socket = socket;
        Channel = channel;
        // Both ports are copied now because a disposed socket no longer gives its end points.
        ClientPort = ((IPEndPoint)socket.RemoteEndPoint!).Port;
        ServerPort = ((IPEndPoint)socket.LocalEndPoint!).Port;
        socket.Blocking = false;
        socket.NoDelay = true;
    }

    public Channel Channel { get; }

    /// <summary>Who logged in on this connection.</summary>
    public Role? Role { get; internal set; }

    public int ClientPort { get; }

    public int ServerPort { get; }

    public long BytesReceived { get; private set; }

    public long BytesSent { get; private set; }

    public bool IsOpen { get; private set; } = true;

    internal Socket Socket { get; }

    public void Send(Line line) => Send(line.ToString());

    public void Send(string line)
    {
        if (IsOpen)
            unsent.AddRange(Encoding.UTF8.GetBytes(Line.Frame(line)));
    }

    /// <summary>Sends what is waiting, then hangs up.</summary>
    public void Close()
    {
        Flush();
        Drop();
    }

    internal void Receive()
    {
        Span<byte> buffer = stackalloc byte[4096];
        // Stops at the limit, so commands must be taken out before more can be read.
        while (IsOpen && received.Count < LongestCommand)
        {
            var count = Socket.Receive(buffer, SocketFlags.None, out var error);
            if (error == SocketError.WouldBlock)
                return;
            // Zero means that the peer hung up or the read failed; the lines below then add
            // nothing.
            if (count == 0)
                Drop();
            received.AddRange(buffer[..count]);
            BytesReceived += count;
        }
    }

    /// <summary>The next complete line that is not empty.</summary>
    internal string? TakeCommand()
    {
        while (received.IndexOf((byte)'\n') is >= 0 and var end)
        {
            var line = Encoding.UTF8.GetString([.. received[..end]]).Trim();
            received.RemoveRange(0, end + 1);
            if (line.Length > 0)
                return line;
        }
        // No newline is left at this point, so a full buffer holds one unfinished command that
        // could never be completed.
        if (received.Count >= LongestCommand)
            Drop();
        return null;
    }

    internal void Flush()
    {
        if (!IsOpen || unsent.Count == 0)
            return;
        var count = Socket.Send([.. unsent], SocketFlags.None, out var error);
        // After a partial send the rest waits for the next Flush.
        unsent.RemoveRange(0, count);
        BytesSent += count;
        if (error is not (SocketError.Success or SocketError.WouldBlock) || unsent.Count > LongestBacklog)
            Drop();
    }

    void Drop()
    {
        IsOpen = false;
        Socket.Dispose();
    }
}
