using System.Globalization;
using System.Text;

namespace Alderwake.Client.Net;

/// <summary>Cuts a server's byte stream into lines. A frame is its length, a '|', and the line.</summary>
public sealed class FrameCutter
{
    public const int LongestFrame = 1 << 20;

    readonly Decoder decoder = Encoding.UTF8.GetDecoder();
    string lastContent = "";

    /// <summary>Takes the bytes of one read and hands on every line that they complete.</summary>
    /// <exception cref="InvalidDataException">A length is impossible, so the stream cannot be trusted.</exception>
    public void Cut(ReadOnlySpan<byte> bytes, Action<string> lineCut)
    {
        // The length counts UTF-16 units and includes its own digits, so frames are cut after decoding.
        Span<char> decoded = new char[Encoding.UTF8.GetMaxCharCount(bytes.Length)];
        var count = decoder.GetChars(bytes, decoded, flush: false);
        var text = string.Concat(lastContent, decoded[..count]).AsSpan();
        lastContent = "";
        while (text.IndexOf(MsgConstant.FirstChar) is >= 0 and var bar)
        {
            if (!int.TryParse(text[..bar], NumberStyles.Integer, CultureInfo.InvariantCulture, out var length))
                return;
            if (length <= bar || length > LongestFrame)
                throw new InvalidDataException($"A frame cannot be {length} long.");
            if (text.Length < length)
                break;
            lineCut(WireText.Clean(text[(bar + 1)..length].ToString()));
            text = text[length..];
        }
        if (text.Length > LongestFrame)
            throw new InvalidDataException("A frame's length never ends.");
        lastContent = text.ToString();
    }
}
