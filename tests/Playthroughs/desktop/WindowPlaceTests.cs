using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Alderwake.Playthroughs.Desktop;

/// <summary>The real window on a desktop with a window manager, as a player moves it about.</summary>
public sealed partial class WindowPlaceTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly VirtualDisplay display = new(1600, 900, managed: true);
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("alderwake-");

    [GeneratedRegex(@"^(X|Y|WIDTH|HEIGHT)=(-?\d+)$", RegexOptions.Multiline)]
    private static partial Regex Dimension { get; }

    public void Dispose()
    {
        display.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void It_switches_full_screen_stays_readable_and_opens_where_it_was_closed()
    {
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
