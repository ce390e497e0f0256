/*
 * Feeds raw bytes to FrameCutter and checks the lines it hands back, along with Line.Frame, which
 * writes the same format, and WireText.Command, which ends a command. A frame is its length, a bar
 * and its text, and the length counts all three. The tests that split or break frames go through
 * Cut, where one cutter carries an unfinished frame from one read to the next.
 */
using System.Text;
using Alderwake.PracticeServer;
using CsCheck;

namespace Alderwake.Client.Tests.Net;

public sealed class FramingTests
{
    /// <summary>
    /// Lengths count UTF-16 units, so the emoji is two and "6|😀中文" is 1 + 1 + 2 + 1 + 1. The space
    /// and sign in " +6|ok" count too, and a length that is no number costs the rest of its read.
    /// </summary>
    [Theory]
    [InlineData("11|2|1|succ11|2|1|succ", "2|1|succ", "2|1|succ")]
    [InlineData("11| a\r\n\tb  ", "ab")]
    [InlineData("2|4|ok", "", "ok")]
    [InlineData(" +6|ok", "ok")]
    [InlineData("6|😀中文", "😀中文")]
    [InlineData("4|okabc|lost4|no", "ok")]
    public void A_read_is_cut_into_lines(string read, params string[] lines) =>
        Assert.Equal(lines, Cut(Encoding.UTF8.GetBytes(read)));

    [Fact]
    public void Frames_survive_being_split_at_any_bytes()
    {
        // Letters of one to four bytes let a cut fall inside a character, and a digit and a bar
        // within a text look like a header.
        string[] letters = ["a", "7", "|", "é", "中", "😀"];
        var line = Gen.Int[0, letters.Length - 1]
            .Select(i => letters[i])
            .Array[0, 120]
            .Select(text => string.Concat(text));
        Gen.Select(line.Array[1, 5], Gen.Int[1, 9])
            .Sample(
                (lines, readSize) =>
                {
                    var bytes = Encoding.UTF8.GetBytes(string.Concat(lines.Select(Line.Frame)));
                    Assert.Equal(lines, Cut([.. bytes.Chunk(readSize)]));
                }
            );
    }

    [Fact]
    public void A_long_frame_that_comes_a_byte_at_a_time_is_copied_once()
    {
        var body = string.Concat(Enumerable.Repeat("中x", 16 * 1024));
        var bytes = Encoding.UTF8.GetBytes(Line.Frame(body) + Line.Frame("ok"));
        var (cutter, lines) = (new FrameCutter(), new List<string>());
        // Made once, because a new delegate at each of the 65,546 calls would by itself break the
        // budget of 20 bytes a read.
        Action<string> cut = lines.Add;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < bytes.Length; i++)
            cutter.Cut(bytes.AsSpan(i, 1), cut);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Assert.Equal([body, "ok"], lines);
        // Text kept for the next read that is copied again at every read would come to gigabytes.
        Assert.InRange(allocated, 0, 20L * bytes.Length);
    }

    /// <summary>
    /// The prefix can lengthen itself: 7 characters give 7 + 1 + 1 = 9, but 8 need a second digit,
    /// 8 + 1 + 2 = 11, so no frame is 10 long.
    /// </summary>
    [Theory]
    [InlineData(7, "9|")]
    [InlineData(8, "11|")]
    [InlineData(96, "99|")]
    [InlineData(97, "101|")]
    public void The_length_counts_its_own_digits(int body, string prefix) =>
        Assert.StartsWith(prefix, Line.Frame(new string('x', body)));

    /// <summary>
    /// The stray byte 0xFF decodes to U+FFFD, which counts as one character and completes the 4.
    /// </summary>
    [Fact]
    public void Cutting_recovers_from_a_word_for_a_length_and_from_broken_text() =>
        Assert.Equal(["a\uFFFD", "ok"], Cut([.. "abc|x"u8], [.. "4|a"u8, 0xFF], [.. "4|ok"u8]));

    /// <summary>
    /// Unlike a word, a number that cannot be a frame's length throws: 1 is less than the two
    /// characters of "1|" itself.
    /// </summary>
    [Theory]
    [InlineData("1|")]
    [InlineData("-5|abc")]
    [InlineData("2000000|abc")]
    public void An_impossible_length_ends_the_stream(string read) =>
        Assert.Throws<InvalidDataException>(() => Cut(Encoding.UTF8.GetBytes(read)));

    [Fact]
    public void A_length_that_never_ends_is_not_hoarded() =>
        Assert.Throws<InvalidDataException>(() => Cut(Encoding.UTF8.GetBytes(new string('1', 1_100_000))));

    [Theory]
    [InlineData("hb", "hb\n")]
    [InlineData("look\n", "look\n\n")]
    [InlineData("pc hi\r\ndq all\n", "pc hidq all\n\n")]
    public void A_command_stays_one_command(string command, string sent) =>
        Assert.Equal(sent, Encoding.UTF8.GetString(WireText.Command(command)));

    static List<string> Cut(params byte[][] reads)
    {
        var (cutter, lines) = (new FrameCutter(), new List<string>());
        foreach (var read in reads)
            cutter.Cut(read, lines.Add);
        return lines;
    }
}
