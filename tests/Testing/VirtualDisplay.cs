using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Alderwake.Testing;

/// <summary>An X server of the test's own, with a real mouse and keyboard worked through xdotool.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("alderwake-display-");
    readonly Process server;
    Process? windowManager;

    /// <param name="managed">With a window manager, which draws frames and fills the screen with a window that asks.</param>
    public VirtualDisplay(int width, int height, bool managed = false)
    {
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{width}x{height}x24",
            "-fbdir",
            folder.FullName,
            "-nolisten",
            "tcp",
            "-noreset",
            "-nocursor",
        ];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        Name =
            ":"
            + (
                server.StandardOutput.ReadLine()
                ?? throw new InvalidOperationException($"Xvfb did not start: {server.StandardError.ReadToEnd()}")
            );
        server.BeginErrorReadLine();
        if (managed)
            StartWindowManager();
    }

    /// <summary>The value of DISPLAY for programs that are to open on it.</summary>
    public string Name { get; }

    /// <summary>Starts the window manager, also on a display that windows are open on already.</summary>
    public void StartWindowManager()
    {
        windowManager = Process.Start(
            new ProcessStartInfo("openbox", ["--sm-disable"])
            {
                Environment = { ["DISPLAY"] = Name },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // What it says is read and let go, or a full pipe would stop it in the middle of a test.
        windowManager.BeginOutputReadLine();
        windowManager.BeginErrorReadLine();
    }

    /// <summary>Runs xdotool.</summary>
    public void Do(params string[] arguments) => Assert.Equal(0, Run(arguments).Status);

    /// <summary>Runs xdotool and returns what it printed, and whether it found what it was asked for.</summary>
    public (int Status, string Said) Run(params string[] arguments)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", arguments)
            {
                Environment = { ["DISPLAY"] = Name },
                RedirectStandardOutput = true,
            }
        )!;
        var said = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return (tool.ExitCode, said);
    }

    /// <summary>The first visible window whose name matches, once it is shown.</summary>
    public string WindowNamed(string pattern)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromSeconds(30); Thread.Sleep(100))
            if (Run("search", "--onlyvisible", "--name", pattern) is (0, var found))
                return found.Split('\n')[0].Trim();
        Assert.Fail($"No window named {pattern} opened.");
        return "";
    }

    public SKBitmap Screenshot()
    {
        // The server keeps its screen in a file: a header of big-endian numbers, a colour table, then the pixels.
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * field));
        var screen = new SKBitmap(Header(4), Header(5), SKColorType.Bgra8888, SKAlphaType.Opaque);
        dump.AsSpan(Header(0) + 12 * Header(19), screen.ByteCount).CopyTo(screen.GetPixelSpan());
        return screen;
    }

    public void Dispose()
    {
        if (windowManager is not null)
            Signals.Terminate(windowManager);
        windowManager?.Dispose();
        Signals.Terminate(server);
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
