/*
 * Cuts the received byte stream into packets: new bytes join the tail kept in lastBytes, each
 * complete packet is queued in PackageList, and an unfinished one waits for the next read.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;

namespace Alderwake.Client.Net;

/// <summary>A connection that exchanges <see cref="JFPackage"/> packets in place of lines.</summary>
public sealed class JFSocket : ThreadedSocket
{
    byte[] lastBytes = [];

    /// <param name="ip">A numeric address.</param>
    public JFSocket(string ip, int port) => Dial(() => [IPAddress.Parse(ip)], port, bufferSize: 4096);

    public ConcurrentQueue<JFPackage.MsgPackage> PackageList { get; } = new();

    public async Task SendMessage(byte[] msg)
    {
        Log($"发送  :{msg.Length}");
        await Send(msg).ConfigureAwait(false);
        if (IsVaild())
            Log("send success");
    }

    /// <summary>
    /// Success is queued as a packet with id 0, so the queue's reader meets it like any other;
    /// failure is only logged here.
    /// </summary>
    protected override void OnAttemptEnded(bool connected)
    {
        Log(connected ? "connectSuccess" : "步行服务器连接失败");
        if (connected)
            PackageList.Enqueue(new(NetSocketMessageType.MSG_CONNECTED_CALLBACK_RET, "suc"));
    }

    protected override void OnReceived(ReadOnlySpan<byte> bytes)
    {
        Log($"count is {bytes.Length}");
        ReadOnlySpan<byte> rest = [.. lastBytes, .. bytes];
        lastBytes = [];
        while (BinaryPrimitives.TryReadInt16BigEndian(rest, out var length))
        {
            // lastBytes is already empty, so this drops everything from the bad length on.
            if (length < 3)
                return;
            // With a length of 10 and 7 bytes at hand, all 7 are kept, length included.
            if (rest.Length < length)
                break;
            PackageList.Enqueue(JFPackage.ParseMsgPackage(rest[2..length]));
            rest = rest[length..];
        }
        lastBytes = [.. rest];
    }
}
