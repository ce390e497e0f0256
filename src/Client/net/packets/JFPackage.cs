using System.Buffers.Binary;
using System.Text;

namespace Alderwake.Client.Net;

/// <summary>The message ids of the packet protocol.</summary>
public enum NetSocketMessageType
{
    MSG_CONNECTED_CALLBACK_RET = 0,
    MSG_NOTIFY_PLAYER_MOVE_ID = 257,
    MSG_NOTIFY_PLAYER_EXIT_ROOM_ID = 259,
    MSG_NOTIFY_PLAYER_ENTER_ROOM_ID = 260,
    SERVER_START = 8192,
    MSG_REPORT_PLAYER_ENTER_ROOM_ID = 8448,
    MSG_REPORT_PLAYER_MOVE_ID = 8449,
    MSG_REPORT_PLAYER_EXIT_ROOM_ID = 8450,
}

/// <summary>A packet is its whole length and its message id, two big-endian bytes each, then a JSON text.</summary>
public static class JFPackage
{
    public static byte[] CreatePackage(int msgid, IReadOnlyDictionary<string, object?> dic)
    {
        var json = JsonUtil.AnalyseDicToJsonString(dic);
        Debug.Log(json);
        byte[] packet = [0, 0, 0, 0, .. Encoding.UTF8.GetBytes(json)];
        BinaryPrimitives.WriteInt16BigEndian(packet, checked((short)packet.Length));
        BinaryPrimitives.WriteUInt16BigEndian(packet.AsSpan(2), (ushort)msgid);
        return packet;
    }

    /// <param name="body">A packet without its length.</param>
    public static MsgPackage ParseMsgPackage(ReadOnlySpan<byte> body) =>
        body.Length < 2
            ? throw new InvalidDataException("A packet needs a message id.")
            : new((NetSocketMessageType)BinaryPrimitives.ReadUInt16BigEndian(body), Encoding.UTF8.GetString(body[2..]));

    public static int BigToLittleEndian(int nValue) => BinaryPrimitives.ReverseEndianness((ushort)nValue);

    public readonly record struct MsgPackage(NetSocketMessageType MsgID, string ContentStr);
}
