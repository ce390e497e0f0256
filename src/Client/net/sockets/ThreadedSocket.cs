using System.Net;
using System.Net.Sockets;

namespace Alderwake.Client.Net;

/// <summary>A TCP client whose own thread resolves, connects and reads, so that no frame ever waits for it.</summary>
public abstract class ThreadedSocket
{
    /// <summary>
    /// The most bytes that may wait to be sent: sixteen of the longest commands. A server that takes none of them is
    /// no longer listening, and holding more for it would only grow the memory.
    /// </summary>
    public const int MostUnsent = 16 * Connections.LongestCommand;

    readonly Lock gate = new();
    readonly Journal journal = Run.Current.Log;
    Socket? clientSocket;
    State state;
    long bytesReceived;
    long unsent;

    enum State
    {
        Connecting,
        Open,
        Closed,
    }

    public bool IsConnecting => Now == State.Connecting;

    /// <summary>The attempt failed or the connection has ended. It is never reopened.</summary>
    public bool IsClosed => Now == State.Closed;

    /// <summary>0 until the connection is established.</summary>
    public int LocalPort { get; private set; }

    /// <inheritdoc cref="LocalPort"/>
    public int RemotePort { get; private set; }

    public long BytesSent { get; private set; }

    /// <summary>Counted once they have been cut and queued.</summary>
    public long BytesReceived => Interlocked.Read(ref bytesReceived);

    /// <summary>The bytes handed to the connection that the system has yet to take from it.</summary>
    public long Unsent => Interlocked.Read(ref unsent);

    /// <summary>Whether lines meant for the diagnostic log are worth putting together.</summary>
    protected bool Logs { get; } = Debug.IsDebugModel;

    // Read under the lock, so that whoever has seen the result of the attempt also sees the state that follows it.
    State Now
    {
        get
        {
            lock (gate)
                return state;
        }
    }

    public bool IsVaild() => Now == State.Open;

    /// <summary>Ends the connection or the attempt, from any thread. What has been queued stays.</summary>
    public void Close()
    {
        lock (gate)
        {
            state = State.Closed;
            try
            {
                if (clientSocket is { Connected: true })
                    clientSocket.Shutdown(SocketShutdown.Both);
            }
            catch (SocketException failure)
            {
                Log($"重连catch方法{failure.Message}");
            }
            clientSocket?.Dispose();
            clientSocket = null;
            OnClosed();
        }
    }

    /// <summary>Starts the attempt. Subclasses call it last in their constructor.</summary>
    protected void Dial(Func<IPAddress[]> resolve, int port, int bufferSize) =>
        new Thread(() =>
        {
            if (Connect(resolve, port) is { } socket)
                Receive(socket, new byte[bufferSize]);
        })
        {
            Name = GetType().Name,
            IsBackground = true,
        }.Start();

    /// <summary>
    /// Sends all of the bytes, or drops them unless the connection is open. A failure closes it, and so do bytes that
    /// would pass <see cref="MostUnsent"/>: the connection is then lost, as if the server had hung up.
    /// </summary>
    protected async Task Send(byte[] bytes)
    {
        if (!IsVaild() || clientSocket is not { } socket)
            return;
        if (Interlocked.Add(ref unsent, bytes.Length) > MostUnsent)
        {
            var waiting = Interlocked.Add(ref unsent, -bytes.Length);
            journal.Warning(
                $"The server has not taken the {waiting} bytes sent to it last, so the connection counts as lost."
            );
            Close();
            return;
        }
        BytesSent += bytes.Length;
        try
        {
            await socket.SendAsync(bytes).ConfigureAwait(false);
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            Log("send message error");
            Close();
        }
        finally
        {
            Interlocked.Add(ref unsent, -bytes.Length);
        }
    }

    /// <summary>Writes to the diagnostic log from any thread.</summary>
    protected void Log(string line)
    {
        if (Logs)
            journal.Info(line);
    }

    /// <summary>On the socket's thread, unless the attempt was closed first.</summary>
    protected abstract void OnAttemptEnded(bool connected);

    /// <summary>On the socket's thread. An <see cref="InvalidDataException"/> closes the connection.</summary>
    protected abstract void OnReceived(ReadOnlySpan<byte> bytes);

    /// <summary>On the socket's thread, before each read: it may wait until what was read before has been taken.</summary>
    protected virtual void AwaitRoom() { }

    /// <summary>On the thread that closed the connection, each time; a thread waiting for room must wait no longer.</summary>
    protected virtual void OnClosed() { }

    Socket? Connect(Func<IPAddress[]> resolve, int port)
    {
        IPAddress[] addresses;
        try
        {
            addresses = resolve();
        }
        catch (Exception failure) when (failure is SocketException or ArgumentException or FormatException)
        {
            addresses = [];
        }
        // A socket that has failed to connect cannot be used again, so each address gets its own.
        var connected = addresses.Any(address => TryConnect(address, port));
        lock (gate)
        {
            if (IsClosed)
                return null;
            OnAttemptEnded(connected);
            if (connected)
                state = State.Open;
            else
                Close();
            return clientSocket;
        }
    }

    bool TryConnect(IPAddress address, int port)
    {
        Log(address.AddressFamily == AddressFamily.InterNetworkV6 ? "是ipv6" : "是ipv4");
        try
        {
            var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            lock (gate)
            {
                clientSocket?.Dispose();
                clientSocket = socket;
                if (IsClosed)
                    Close();
            }
            socket.Connect(address, port);
            (LocalPort, RemotePort) = (((IPEndPoint)socket.LocalEndPoint!).Port, port);
            return true;
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException or ArgumentException)
        {
            return false;
        }
    }

    void Receive(Socket socket, byte[] buffer)
    {
        try
        {
            for (AwaitRoom(); socket.Receive(buffer) is > 0 and var count; AwaitRoom())
            {
                OnReceived(buffer.AsSpan(0, count));
                Interlocked.Add(ref bytesReceived, count);
            }
        }
        catch (ObjectDisposedException)
        {
            Log("Failed to clientSocket server.");
        }
        catch (Exception failure) when (failure is SocketException or InvalidDataException)
        {
            Log($"Failed to clientSocket error.{failure.Message}");
        }
        Close();
    }
}
