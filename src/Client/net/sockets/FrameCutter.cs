using System.Globalization;
using System.Text;

namespace Alderwake.Client.Net;

/// <summary>Cuts a server's byte stream into lines. A frame is its length, a '|', and the line.</summary>
/// <remarks>
/// Each character is decoded, looked at and copied out once, however the stream is split into reads: the text of a frame
/// that is still coming stays where it is, and only the new text is searched.
/// </remarks>
public sealed class FrameCutter
{
    public const int LongestFrame = 1 << 20;

    /// <summary>What the cutter keeps between frames. Room that one long frame needed is given back after it.</summary>
    const int UsualRoom = 1 << 14;

    readonly Decoder decoder = Encoding.UTF8.GetDecoder();

    /// <summary>Text received and not yet cut: from <see cref="start"/> to <see cref="end"/>.</summary>
    char[] lastContent = new char[UsualRoom];
    int start;
    int end;

    /// <summary>Where the search for the next frame's '|' goes on.</summary>
    int searched;

    /// <summary>The length of the frame at <see cref="start"/>, once its '|' has come; otherwise 0.</summary>
    int length;

    /// <summary>Takes the bytes of one read and hands on every line that they complete.</summary>
    /// <exception cref="InvalidDataException">A length is impossible, so the stream cannot be trusted.</exception>
    public void Cut(ReadOnlySpan<byte> bytes, Action<string> lineCut)
    {
        // The length counts UTF-16 units and includes its own digits, so frames are cut after decoding.
        MakeRoom(Encoding.UTF8.GetMaxCharCount(bytes.Length));
        end += decoder.GetChars(bytes, lastContent.AsSpan(end), flush: false);
        while (end > start)
        {
            if (length == 0 && !ReadLength())
                break;
            if (end - start < length)
                break;
            var bar = searched;
            lineCut(WireText.Clean(new string(lastContent, bar + 1, start + length - bar - 1)));
            start += length;
            (searched, length) = (start, 0);
        }
        if (start == end)
            Forget();
    }

    /// <summary>Reads the length of the frame at the start, once its '|' is there.</summary>
    /// <returns>False while the '|' is still to come, and for a word in place of a length, which loses what came.</returns>
    bool ReadLength()
    {
        var found = lastContent.AsSpan(searched, end - searched).IndexOf(MsgConstant.FirstChar);
        if (found < 0)
        {
            searched = end;
            if (end - start > LongestFrame)
                throw new InvalidDataException("A frame's length never ends.");
            return false;
        }
        var bar = searched += found;
        var digits = lastContent.AsSpan(start, bar - start);
        if (!int.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out var read))
        {
            Forget();
            return false;
        }
        if (read <= digits.Length || read > LongestFrame)
            throw new InvalidDataException($"A frame cannot be {read} long.");
        length = read;
        return true;
    }

    /// <summary>Makes room after the text kept for <paramref name="count"/> more characters.</summary>
    void MakeRoom(int count)
    {
        var kept = end - start;
        var needed = kept + count;
        var shrinks = lastContent.Length > UsualRoom && needed <= UsualRoom;
        if (end + count <= lastContent.Length && !shrinks)
            return;
        var room =
            shrinks ? new char[UsualRoom]
            : needed <= lastContent.Length ? lastContent
            : new char[Math.Max(needed, 2 * lastContent.Length)];
        Array.Copy(lastContent, start, room, 0, kept);
        (lastContent, searched, start, end) = (room, searched - start, 0, kept);
    }

    void Forget()
    {
        (start, end, searched, length) = (0, 0, 0, 0);
        if (lastContent.Length > UsualRoom)
            lastContent = new char[UsualRoom];
    }
}
