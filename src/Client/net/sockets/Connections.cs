namespace Alderwake.Client.Net;

/// <summary>The run's two game-server connections. They close when it ends.</summary>
public sealed class Connections : IDisposable
{
    /// <summary>Raised for every command, whether or not a connection is open to carry it.</summary>
    public event Action<string>? Sending;

    /// <summary>Raised for every line, before it is dispatched.</summary>
    public event Action<string>? Taken;

    public BusinessSocket? Business { get; internal set; }

    public WalkSocket? Walk { get; internal set; }

    public void Dispose()
    {
        Business?.Close();
        Walk?.Close();
    }

    /// <summary>The oldest line that the connection holds.</summary>
    internal string? Take(SimpleSocket? socket)
    {
        if (socket is null || !socket.packageList.TryDequeue(out var line))
            return null;
        Taken?.Invoke(line);
        return line;
    }

    internal void Send(SimpleSocket? socket, string? command)
    {
        if (command is null)
            return;
        Sending?.Invoke(command);
        socket?.AyncSendMessage(WireText.Command(command));
    }
}
