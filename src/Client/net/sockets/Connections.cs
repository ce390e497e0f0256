using System.Text;

namespace Alderwake.Client.Net;

/// <summary>The run's two game-server connections. They close when it ends.</summary>
public sealed class Connections : IDisposable
{
    /// <summary>The most bytes that a server takes for one command, its line end included.</summary>
    public const int LongestCommand = 1 << 16;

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

    /// <summary>
    /// Whether a server would take the command. One that it would not is logged by its word alone, as it may hold a password.
    /// </summary>
    internal static bool CanCarry(string? command)
    {
        if (command is null || Encoding.UTF8.GetByteCount(command) < LongestCommand)
            return true;
        var word = command.AsSpan(0, Math.Max(0, command.IndexOf(' '))).ToString();
        Run.Current.Log.Warning(
            $"A command of {Encoding.UTF8.GetByteCount(command)} bytes is too long to send: {word} …"
        );
        return false;
    }

    internal void Send(SimpleSocket? socket, string? command)
    {
        if (command is null)
            return;
        Sending?.Invoke(command);
        socket?.AyncSendMessage(WireText.Command(command));
    }
}
