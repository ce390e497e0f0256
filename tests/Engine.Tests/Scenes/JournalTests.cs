using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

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

    [Fact]
    public void Exceptions_of_different_types_from_one_place_are_counted_apart()
    {
        var log = NewJournal();
        foreach (var number in new[] { "x", "99999999999", "y", "77777777777" })
        {
            try
            {
                _ = int.Parse(number, CultureInfo.InvariantCulture);
            }
            catch (Exception failure)
            {
                log.Exception(failure);
            }
        }
        log.TellAll();
        Assert.Equal(
            [
                "Exception: System.FormatException",
                "Exception: System.OverflowException",
                "Exception: 1 more like this in the 10 s after it: System.FormatException",
                "Exception: 1 more like this in the 10 s after it: System.OverflowException",
            ],
            written.Select(text => Regex.Replace(text, @"(System\.\w+Exception).*", "$1", RegexOptions.Singleline))
        );
    }

    // Every step, tap, callback and delayed call of a frame is guarded in one place, which logs them all.
    [Fact]
    public void Faults_that_the_run_guards_are_placed_where_they_were_thrown_and_told_of_by_its_end()
    {
        using var box = new Sandbox();
        var host = new SceneObject("host").Add<Idler>();
        for (var i = 0; i < 2; i++)
        {
            host.CallLater(0, () => throw new InvalidOperationException("The door is stuck."));
            host.CallLater(0, () => throw new InvalidOperationException("The window is stuck."));
        }
        box.Frames();
        box.Run.Dispose();
        Assert.Equal(
            [
                "System.InvalidOperationException: The door is stuck.",
                "System.InvalidOperationException: The window is stuck.",
                "1 more like this in the 10 s after it: System.InvalidOperationException: The door is stuck.",
                "1 more like this in the 10 s after it: System.InvalidOperationException: The window is stuck.",
            ],
            box.Logged.Select(text => text.Split('\n')[0])
        );
        box.Logged.Clear();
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

    sealed class Idler : Component;
}
