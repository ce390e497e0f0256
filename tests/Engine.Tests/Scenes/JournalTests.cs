using System.Text;

namespace Alderwake.Engine.Tests.Scenes;

public sealed class JournalTests
{
    double now;
    readonly List<string> written = [];

    Journal NewJournal() => new(() => now) { Sink = (kind, text) => written.Add($"{kind}: {text}") };

    [Fact]
    public void Each_place_and_type_of_exception_writes_its_first_entry_of_a_stretch_and_counts_the_rest()
    {
        var log = NewJournal();
        for (var i = 0; i < 3; i++)
        {
            Crowded(log, i);
            log.Exception(new FormatException($"bad {i}"));
            log.Exception(new OverflowException($"big {i}"));
            now += 1;
        }
        log.Error("another place");
        Assert.Equal(4, written.Count);

        now = Journal.StretchSeconds;
        log.TellEnded();
        Crowded(log, 3);
        now += 1;
        Crowded(log, 4);
        log.TellAll();
        Assert.Equal(
            [
                "Warning: crowded 0",
                "Exception: System.FormatException: bad 0",
                "Exception: System.OverflowException: big 0",
                "Error: another place",
                "Warning: 2 more like this in the 10 s after it: crowded 0",
                "Exception: 2 more like this in the 10 s after it: System.FormatException: bad 0",
                "Exception: 2 more like this in the 10 s after it: System.OverflowException: big 0",
                "Warning: crowded 3",
                "Warning: 1 more like this in the 10 s after it: crowded 3",
            ],
            written
        );
    }

    [Theory]
    [InlineData(1, 1 << 20)]
    [InlineData(1 << 16, 8)]
    public void A_long_entry_is_cut_to_short_lines_and_a_bounded_whole(int lines, int lineLength)
    {
        // A character of two halves stands where a long line is cut.
        var line =
            lineLength > Journal.LongestLine
                ? new string('7', Journal.LongestLine - 1) + "😀" + new string('7', lineLength)
                : new string('7', lineLength);
        var cut = Journal.Cut(string.Join('\n', Enumerable.Repeat(line, lines)));
        Assert.InRange(cut.Length, Journal.LongestLine, Journal.LongestEntry + Journal.LongestLine + 40);
        Assert.All(cut.Split('\n'), line => Assert.InRange(line.Length, 1, Journal.LongestLine + 1));
        Assert.Equal(cut, Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(cut)));
    }

    static void Crowded(Journal log, int line) => log.Warning($"crowded {line}");
}
