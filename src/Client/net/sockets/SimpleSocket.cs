using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Alderwake.Client.Net;

/// <summary>
/// A connection to a game server. It queues the server's lines, and lines of its own that report how the attempt went.
/// </summary>
public abstract class SimpleSocket : ThreadedSocket
{
    const int TestPort = 56003;

    readonly FrameCutter cutter = new();

    protected SimpleSocket(string ip, int port)
    {
        Debug.Log($"解析ip现在是域名={ip}");
        // An empty name would resolve to this very machine.
        Dial(() => ip == "" ? [] : Dns.GetHostAddresses(ip), port, bufferSize: 8192);
    }

    /// <summary>The lines received, oldest first.</summary>
    public LineQueue packageList { get; } = new();

    protected abstract string FailureLine { get; }

    /// <summary>The host name configured for a server's address, or else the address.</summary>
    public static string Getyuming(string ip) => NetSettings.Current.HostNames.GetValueOrDefault(ip, ip);

    /// <summary>A check by hand that the test host can be reached. It blocks.</summary>
    public static void temp()
    {
        Debug.Log("Connect 0");
        var addresses = Dns.GetHostAddresses(NetSettings.Current.TestHost);
        foreach (var address in addresses)
            Debug.Log($"{address}");
        Debug.Log($"Connect {addresses[0].AddressFamily}");
        using var socket = new Socket(addresses[0].AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(addresses[0], TestPort);
        Debug.Log("Connect Success");
    }

    public void AyncSendMessage(byte[] msg) => _ = Send(msg);

    public void SyncSend(byte[] msg) => Send(msg).Wait();

    protected abstract void HandleConnectSuc();

    protected void Report(NetMessageType result, bool succeeded) =>
        packageList.Enqueue($"{(int)result}|{(succeeded ? 1 : 0)}|succ");

    protected sealed override void OnAttemptEnded(bool connected)
    {
        Log(connected ? "业务服务器连接成功" : FailureLine);
        if (!connected)
        {
            Report(NetMessageType.RET_SIMULATE_TIP_SHOW_RECONNECT_UI_ID, succeeded: false);
            return;
        }
        HandleConnectSuc();
        Report(NetMessageType.RET_CLOSE_RECONNECT_UI_ID, succeeded: true);
    }

    protected sealed override void OnReceived(ReadOnlySpan<byte> bytes)
    {
        if (Logs)
            Log($"本次接收的数据:  {Encoding.UTF8.GetString(bytes)}");
        cutter.Cut(bytes, packageList.Enqueue);
    }

    protected sealed override void AwaitRoom() => packageList.AwaitRoom();

    protected sealed override void OnClosed() => packageList.Release();
}

/// <summary>The connection that carries the game's rules.</summary>
public sealed class BusinessSocket(string ip, int port) : SimpleSocket(ip, port)
{
    protected override string FailureLine => "业务服务器连接失败";

    protected override void HandleConnectSuc()
    {
        Log("business connectSuccess");
        Report(NetMessageType.RET_SOCKET_CONNECT_SUC_ID, succeeded: true);
    }
}

/// <summary>The connection that carries positions and chat.</summary>
public sealed class WalkSocket(string ip, int port) : SimpleSocket(ip, port)
{
    protected override string FailureLine => "步行服务器连接失败";

    protected override void HandleConnectSuc()
    {
        Log("walk connectSuccess");
        Report(NetMessageType.RET_CONNECT_WALK_SERVER_RESULT_ID, succeeded: true);
    }
}
