using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Alderwake.Playthroughs.Desktop;

/// <summary>The real window on a desktop with a window manager, as a player moves it about.</summary>
public sealed partial class WindowPlaceTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    VirtualDisplay display = null!;
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("alderwake-");

    [GeneratedRegex(@"^(X|Y|WIDTH|HEIGHT)=(-?\d+)$", RegexOptions.Multiline)]
    private static partial Regex Dimension { get; }

    public void Dispose()
    {
        display?.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void It_switches_full_screen_stays_readable_and_opens_where_it_was_closed()
    {
        display = new(1600, 900, managed: true);
        // Kept from a larger screen, the place must shrink onto this one.
        File.WriteAllText(Path.Combine(data.FullName, "settings.json"), """{ "windowPlace": "900 700 2500 1500" }""");
        var program = Launch();
        var window = Window();
        var first = Until(window, place => place.Width > 0);
        Assert.True(first is { Width: <= 1600, Height: <= 900, X: >= 0, Y: >= 0 }, $"It opened at {first}.");

        // Resized as soon as it is seen: the game fits it onto the screen once, before it shows it, and never again over
        // the player's own size. A fit that came once the frame's extents were known would undo this one now and then.
        display.Do("windowsize", "--sync", window, "1300", "760");
        var windowed = Until(window, place => place.Width == 1300);
        foreach (var keys in (string[])["F11", "alt+Return"])
        {
            display.Do("key", keys);
            Until(window, place => place == new WindowPlace(0, 0, 1600, 900));
            display.Do("key", keys);
            Until(window, place => place == windowed);
        }

        display.Do("windowsize", window, "800", "400");
        Thread.Sleep(1000);
        var least = Until(window, _ => true);
        Assert.True(least is { Width: >= 1280, Height: >= 720 }, $"It was made {least.Width} by {least.Height}.");

        display.Do("windowsize", "--sync", window, "1340", "780");
        display.Do("windowmove", "--sync", window, "120", "60");
        var closed = Until(window, place => place.Width == 1340 && place.X > 100);
        Quit(program);

        program = Launch();
        Assert.Equal(closed, Until(Window(), place => place.Width > 0));
        Quit(program);
    }

    [Fact]
    public void A_frame_that_the_desktop_puts_round_it_only_once_it_shows_is_brought_onto_the_screen()
    {
        // With no window manager to say what frame it will have, it opens as large as the screen.
        display = new(1280, 720);
        var program = Launch();
        var window = Window();
        Assert.Equal(new WindowPlace(0, 0, 1280, 720), Until(window, place => place.Width > 0));

        // One that comes later puts a frame round it, which would reach past the screen's edges.
        display.StartWindowManager();
        for (var clock = Stopwatch.StartNew(); !IsOnTheScreenWithItsFrame(window); Thread.Sleep(100))
            Assert.True(clock.Elapsed < Patience, Tool("xwininfo", "-id", window) + FrameOf(window));
        Quit(program);
    }

    /// <summary>
    /// Whether the window and the frame that the window manager has put round it lie on the screen. It reads where the
    /// window stands as the display has it, as xdotool counts the frame in twice.
    /// </summary>
    bool IsOnTheScreenWithItsFrame(string window)
    {
        var said = Tool("xwininfo", "-id", window);
        int Said(string what) => int.Parse(Regex.Match(said, $@"{what}:\s+(-?\d+)").Groups[1].Value);
        var (x, y) = (Said("Absolute upper-left X"), Said("Absolute upper-left Y"));
        var screen = Tool("xwininfo", "-root");
        return FrameOf(window) is { Top: > 0 } frame
            && x - frame.Left >= 0
            && y - frame.Top >= 0
            && x + Said("Width") + frame.Right <= int.Parse(Regex.Match(screen, @"Width:\s+(\d+)").Groups[1].Value)
            && y + Said("Height") + frame.Bottom <= int.Parse(Regex.Match(screen, @"Height:\s+(\d+)").Groups[1].Value);
    }

    Process Launch()
    {
        var command = RealGame.Command("--data", data.FullName, "--account-port", "0", "--pages-port", "0");
        command.Environment["DISPLAY"] = display.Name;
        var program = Process.Start(command)!;
        program.BeginErrorReadLine();
        program.BeginOutputReadLine();
        return program;
    }

    static void Quit(Process program)
    {
        Signals.Terminate(program);
        Assert.Equal(0, program.ExitCode);
        program.Dispose();
    }

    /// <summary>The game's window, once it is shown.</summary>
    string Window() => display.WindowNamed("^Alderwake$");

    /// <summary>The frame that the window manager has put round the window, as it tells others.</summary>
    WindowFrame? FrameOf(string window)
    {
        // Left, right, top and bottom.
        var sides = Regex
            .Matches(Tool("xprop", "-id", window, "-notype", "_NET_FRAME_EXTENTS"), @"\d+")
            .Select(side => int.Parse(side.Value))
            .ToArray();
        return sides is [var left, var right, var top, var bottom] ? new(top, left, bottom, right) : null;
    }

    /// <summary>What a tool of the X display says.</summary>
    string Tool(string name, params string[] arguments)
    {
        using var tool = Process.Start(
            new ProcessStartInfo(name, arguments)
            {
                Environment = { ["DISPLAY"] = display.Name },
                RedirectStandardOutput = true,
            }
        )!;
        var said = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return said;
    }

    /// <summary>Waits until the window stands as it should, and says where it stands.</summary>
    WindowPlace Until(string window, Func<WindowPlace, bool> wanted)
    {
        WindowPlace place = default;
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience; Thread.Sleep(100))
        {
            var said = display.Run("getwindowgeometry", "--shell", window).Said;
            var of = Dimension
                .Matches(said)
                .ToDictionary(match => match.Groups[1].Value, match => int.Parse(match.Groups[2].Value));
            if (of.Count == 4)
                place = new(of["X"], of["Y"], of["WIDTH"], of["HEIGHT"]);
            if (of.Count == 4 && wanted(place))
                return place;
        }
        Assert.Fail($"The window stands at {place}.");
        return place;
    }
}
