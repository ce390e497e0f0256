using System.Collections.Concurrent;
using System.Diagnostics;
using Alderwake.PracticeServer;
using SkiaSharp;

namespace Alderwake.Testing;

/// <summary>How a real mouse button goes down and up again.</summary>
public enum Click
{
    /// <summary>Both at once, as the desktop's own click sends them.</summary>
    AtOnce,

    /// <summary>Held down for a twentieth of a second.</summary>
    Held,
}

/// <summary>
/// The built program on a display of its own, worked with a real mouse and keyboard. Nothing can be read from it but
/// pixels, so a <see cref="Twin"/> plays along: it says where things are, and how they must look.
/// </summary>
public sealed class RealGame : IDisposable
{
    /// <summary>The share of a target's pixels that may differ from the twin's, as a caret or the world behind may.</summary>
    const double Unlike = 0.01;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("alderwake-");
    readonly ConcurrentQueue<string> errors = [];
    readonly VirtualDisplay display;
    readonly bool managed;
    readonly Click click;
    Process? program;

    /// <summary>Makes the display and the twin; <see cref="Launch"/> starts the program.</summary>
    /// <param name="managed">
    /// With a window manager, as on a player's desktop. The window is then made full screen, to stand where the
    /// twin's screen does.
    /// </param>
    /// <param name="click">How every tap works the mouse button.</param>
    public RealGame(bool managed = false, Click click = Click.AtOnce)
    {
        Twin = TestGame.Start(language: DeviceLanguage.English, size: TestSettings.UsualSize, dataFolder: TwinData);
        display = new VirtualDisplay(Twin.Size.Width, Twin.Size.Height, managed);
        this.managed = managed;
        this.click = click;
    }

    public TestGame Twin { get; private set; }

    string TwinData => data.CreateSubdirectory("twin").FullName;

    /// <summary>How to start the built program, with no display chosen and its output redirected.</summary>
    public static ProcessStartInfo Command(params string[] arguments) => Built("App", arguments);

    /// <summary>How to start the practice server on its own, as players do for several windows.</summary>
    public static ProcessStartInfo PracticeServerCommand(params string[] arguments) =>
        Built("PracticeServer", arguments);

    static ProcessStartInfo Built(string project, string[] arguments)
    {
        string configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        var command = new ProcessStartInfo(
            "dotnet",
            [ProjectTree.Inside("artifacts", "bin", project, configuration, $"Alderwake.{project}.dll"), .. arguments]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["LANG"] = "en_US.UTF-8", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        foreach (
            string variable in (string[])
                ["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER", "SDL_VIDEODRIVER", "LANGUAGE"]
        )
            command.Environment.Remove(variable);
        return command;
    }

    public void Launch()
    {
        var command = Command("--data", data.FullName, "--account-port", "0", "--pages-port", "0");
        command.Environment["DISPLAY"] = display.Name;
        program = Process.Start(command)!;
        program.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        program.BeginErrorReadLine();
        program.BeginOutputReadLine();
        if (managed)
            FillScreen();
    }

    /// <summary>Quits and starts again on the same data, as the twin does.</summary>
    public void Relaunch()
    {
        Quit();
        program!.Dispose();
        using var keepsTheServer = Twin.StartAnother(scene: null);
        Twin.Dispose();
        Twin = keepsTheServer.StartAnother(language: DeviceLanguage.English, dataFolder: TwinData);
        Launch();
    }

    /// <summary>Waits until the target is on the real screen just as it is on the twin's.</summary>
    public void WaitFor(string target)
    {
        Twin.WaitFor(target);
        Twin.Wait(1);
        var area = Twin.AreaOf(target);
        using var wanted = Twin.Photograph();
        for (var clock = Stopwatch.StartNew(); ; Thread.Sleep(10))
        {
            using var seen = display.Screenshot();
            if (LookAlike(wanted, seen, area))
                return;
            if (clock.Elapsed < Patience && !program!.HasExited)
                continue;
            string path = ProjectTree.Inside("artifacts", "pictures", "real-window.png");
            Png.Save(seen, path);
            Assert.Fail($"\"{target}\" is not on the real screen; see {path}\n{string.Join('\n', errors)}");
        }
    }

    public void Tap(string target)
    {
        var point = Twin.Reach(target);
        WaitFor(target);
        display.Do(Clicking(point));
        Twin.TapAt(point);
    }

    /// <summary>What xdotool is told for a tap.</summary>
    string[] Clicking(Vector2 point)
    {
        string[] at = ["mousemove", $"{(int)point.X}", $"{(int)point.Y}"];
        // The desktop's own click sends the press and the release at once, with one time on both, as a quick tap
        // on a touch pad does; the held one lets go after a while, as a finger on a mouse button does.
        return click == Click.AtOnce
            ? [.. at, "click", "1"]
            : [.. at, "mousedown", "1", "sleep", "0.05", "mouseup", "1"];
    }

    /// <summary>
    /// Puts so many frames round the program's window and destroys them again, one after the other, as a window
    /// manager does that replaces them; the window stands where it stood in between. Only for a display with no
    /// window manager.
    /// </summary>
    public FrameThief StealFrames(int frames) => new(display.Name, display.WindowNamed("^Alderwake$"), frames);

    /// <summary>Taps an empty field and types into it.</summary>
    /// <remarks>
    /// The typing follows the click at once, as a quick player's does, before the game has had a frame to give the
    /// field the keyboard.
    /// </remarks>
    public void Type(string field, string text)
    {
        var point = Twin.Reach(field);
        WaitFor(field);
        display.Do([.. Clicking(point), "type", "--delay", "0", text[..1]]);
        display.Do("type", "--delay", "40", text[1..]);
        Twin.TapAt(point);
        Twin.Type(text);
    }

    /// <summary>Types into the field that has the focus, without tapping it.</summary>
    public void Type(string text)
    {
        display.Do("type", "--delay", "40", text);
        Twin.Type(text);
    }

    /// <summary>The role of the program's player, as its practice server kept it; call it once the program has quit.</summary>
    public void CheckKept(string account, Action<Role> check)
    {
        using var server = new Server(
            new() { Ports = Ports.Any, SaveFile = Path.Combine(data.FullName, ServerOptions.SaveFileName) }
        );
        var owner = server.Realm.Saved.Accounts.Single(kept => kept.Name == account);
        check(server.Realm.Saved.Roles.Single(role => role.AccountId == owner.Id));
    }

    /// <summary>Quits the program, which must end in good order and must have logged no fault.</summary>
    public void Quit()
    {
        Signals.Terminate(program!);
        Assert.True(
            program!.ExitCode == 0
                && !errors.Any(line =>
                    line.StartsWith($"{LogKind.Exception}:") || line.StartsWith($"{LogKind.MissingContent}:")
                ),
            $"The program ended with {program.ExitCode}:\n{string.Join('\n', errors)}"
        );
        Assert.DoesNotContain(errors, SpeaksOfAnotherDesktop);
    }

    /// <summary>
    /// Whether a line of the program's output comes from a desktop that it was not given: a Wayland session that its
    /// window library looked for, and did not find, before it turned to the X display of the test.
    /// </summary>
    public static bool SpeaksOfAnotherDesktop(string line) =>
        line.Contains("XDG_RUNTIME_DIR") || line.Contains("wayland", StringComparison.OrdinalIgnoreCase);

    public void Dispose()
    {
        if (program is not null)
            Signals.Terminate(program);
        program?.Dispose();
        display.Dispose();
        Twin.Dispose();
        data.Delete(recursive: true);
    }

    void FillScreen() => display.Do("windowactivate", "--sync", display.WindowNamed("^Alderwake$"), "key", "F11");

    static bool LookAlike(SKBitmap one, SKBitmap other, Rect area)
    {
        area = area.Intersect(new Rect(default, new(one.Width, one.Height)));
        int different = 0;
        for (int y = (int)area.Min.Y; y < (int)area.Max.Y; y++)
        for (int x = (int)area.Min.X; x < (int)area.Max.X; x++)
        {
            var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
            if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 90)
                different++;
        }
        return different <= Unlike * area.Width * area.Height;
    }
}
