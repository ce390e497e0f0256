/*
 * Runs the game or the practice server as a process of its own and checks what it tells the player
 * when something is in its way: no display, bad arguments, a folder in use, taken ports or an old
 * OpenGL. Where the program is expected to give up, RunToEnd waits for it and returns its exit
 * status and output. The test of taken ports reads a running server line by line instead, and ends
 * it itself. One last test asks SystemLocale directly, without a process.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Desktop;

public sealed class ProgramTests : IDisposable
{
    // A folder of the test's own, so that a game or a test run elsewhere on this machine, which keeps the usual folder,
    // cannot stop the program first.
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("alderwake-");

    /// <summary>
    /// xUnit makes a new instance for each test case and disposes it afterwards, so no case sees
    /// files that another left in the folder.
    /// </summary>
    public void Dispose() => data.Delete(recursive: true);

    /// <summary>The game looks for a display before it starts its practice server, and SDL is not let look for Wayland.</summary>
    [Fact]
    public void Without_a_display_the_program_says_so_and_nothing_else()
    {
        var (status, said) = RunToEnd(RealGame.Command("--data", data.FullName));

        // The whole output is compared, not searched, so any further line, such as one from a
        // server that had started, fails the test.
        Assert.Equal((1, "There is no display to open the game's window on."), (status, said.Trim()));
    }

    [Theory]
    [InlineData("--account-port 70000", "--account-port takes a number")]
    [InlineData("--server http://example.com/", "--server takes a host name")]
    [InlineData("--fly", "Usage:")]
    public void What_stops_the_program_from_starting_is_explained(string arguments, string explanation)
    {
        // The arguments are split at spaces as a shell would do it: "--account-port 70000" becomes
        // two, the second being above 65535, the highest port there is.
        var (status, said) = RunToEnd(
            RealGame.Command([.. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), "--data", data.FullName])
        );

        Assert.Equal(1, status);
        Assert.Contains(explanation, said);
        Assert.DoesNotContain("Exception", said);
    }

    [Fact]
    public void A_folder_that_another_practice_server_keeps_is_explained()
    {
        var folder = Directory.CreateTempSubdirectory("alderwake-");
        try
        {
            var save = Path.Combine(folder.FullName, PracticeServer.ServerOptions.SaveFileName);
            // The server must hold the folder while the program runs. As it is declared inside the
            // try, it is disposed before the finally block deletes the folder.
            using var running = new PracticeServer.Server(new() { Ports = PracticeServer.Ports.Any, SaveFile = save });
            using var display = new VirtualDisplay(640, 480);
            var command = RealGame.Command("--data", folder.FullName);
            command.Environment["DISPLAY"] = display.Name;

            var (status, said) = RunToEnd(command);

            Assert.Equal(1, status);
            Assert.Contains($"Another practice server keeps its accounts and roles in {folder.FullName}", said);
            Assert.DoesNotContain("Exception", said);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A second server, or ./play beside one, finds the ports taken. It says which, and how a window reaches it rather
    /// than the first.
    /// </summary>
    [Theory]
    [InlineData(false, "Start each game with")]
    [InlineData(true, "Other windows join it with")]
    public async Task A_server_whose_ports_are_taken_says_where_it_listens(bool inTheGame, string joining)
    {
        using var accounts = new TcpListener(IPAddress.Loopback, 0);
        using var pages = new TcpListener(IPAddress.Loopback, 0);
        using var business = new TcpListener(IPAddress.Loopback, 0);
        using var walk = new TcpListener(IPAddress.Loopback, 0);
        // Port 0 lets the system choose a free port, and the number is known only after Start, so
        // PortOf must come later. The listeners hold their ports until the test ends.
        foreach (var taken in (TcpListener[])[accounts, pages, business, walk])
            taken.Start();
        var (accountPort, pagesPort) = (PortOf(accounts), PortOf(pages));
        var (businessPort, walkPort) = (PortOf(business), PortOf(walk));
        string[] arguments =
        [
            "--account-port",
            $"{accountPort}",
            "--pages-port",
            $"{pagesPort}",
            "--data",
            data.FullName,
        ];
        // Only the practice server on its own is told the ports of the game servers; a game learns them from the others.
        if (!inTheGame)
            arguments = [.. arguments, "--business-port", $"{businessPort}", "--walk-port", $"{walkPort}"];
        using var display = inTheGame ? new VirtualDisplay(640, 480) : null;
        var command = inTheGame ? RealGame.Command(arguments) : RealGame.PracticeServerCommand(arguments);
        if (display is not null)
            command.Environment["DISPLAY"] = display.Name;
        using var program = Process.Start(command)!;
        // Only standard output is read below. Standard error has to be drained as well, or the
        // program could block once that pipe is full.
        program.BeginErrorReadLine();

        using var patience = CancellationTokenSource.CreateLinkedTokenSource(TestContext.Current.CancellationToken);
        patience.CancelAfter(TimeSpan.FromSeconds(60));
        List<string> said = [];
        try
        {
            // The server does not end by itself, so reading stops at the line that tells how to
            // join. If the program quits early, ReadLineAsync gives null and the assertion below
            // shows what it had said.
            while (await program.StandardOutput.ReadLineAsync(patience.Token) is { } line)
            {
                said.Add(line);
                if (line.StartsWith(joining))
                    break;
            }
            Assert.True(said.LastOrDefault()?.StartsWith(joining), string.Join('\n', said));
            // Maps each taken port to the service that moved and its new port: "Port 5000 is
            // taken, so the page server listens on 5001." becomes 5000 to ("the page server",
            // 5001). A port that was never announced has no entry, and looking it up below throws.
            var instead = said.Select(line => Detour.Match(line))
                .Where(match => match.Success)
                .ToDictionary(
                    match => int.Parse(match.Groups[1].Value),
                    match => (Service: match.Groups[2].Value, Port: int.Parse(match.Groups[3].Value))
                );
            Assert.Equal("the account service", instead[accountPort].Service);
            Assert.Equal("the page server", instead[pagesPort].Service);
            if (!inTheGame)
                Assert.Equal(
                    ("the business server", "the walk server"),
                    (instead[businessPort].Service, instead[walkPort].Service)
                );
            // The word boundary keeps a port such as 5001 from matching the beginning of 50012.
            Assert.Matches(
                $@"^{joining} --server 127\.0\.0\.1 --account-port {instead[accountPort].Port} --pages-port {instead[pagesPort].Port}\b",
                said.Last()
            );
            // The constructor connects at once and throws if nothing listens there, so the
            // announced port is proved to be open.
            if (!inTheGame)
                new TcpClient(Server.Host, instead[accountPort].Port).Dispose();
        }
        finally
        {
            // This also runs after a failed assertion, so that no server is left behind.
            Signals.Terminate(program);
        }
    }

    static readonly Regex Detour = new(@"^Port (\d+) is taken, so (.+) listens on (\d+)\.$");

    static int PortOf(TcpListener listener) => ((IPEndPoint)listener.LocalEndpoint).Port;

    [Fact]
    public void Too_old_an_OpenGL_is_explained()
    {
        using var display = new VirtualDisplay(640, 480);
        var command = RealGame.Command("--data", data.FullName);
        command.Environment["DISPLAY"] = display.Name;
        // Mesa then reports OpenGL 2.1, whatever the machine can really do.
        command.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1";

        var (status, said) = RunToEnd(command);

        Assert.Equal(1, status);
        var lines = said.Split('\n');
        Assert.Contains(lines, line => line.StartsWith("The game needs OpenGL 3.3"));
        Assert.DoesNotContain(lines, RealGame.SpeaksOfAnotherDesktop);
    }

    /// <summary>
    /// A script named in the tag outweighs the region: zh-Hant_CN is Traditional and zh-Hans-HK is
    /// Simplified. Without a script the region decides, as in zh_TW, and a bare zh_ counts as
    /// Simplified.
    /// </summary>
    [Theory]
    [InlineData("en_GB", DeviceLanguage.English)]
    [InlineData("zh_", DeviceLanguage.SimplifiedChinese)]
    [InlineData("zh-Hans-HK", DeviceLanguage.SimplifiedChinese)]
    [InlineData("zh_TW", DeviceLanguage.TraditionalChinese)]
    [InlineData("zh-Hant_CN", DeviceLanguage.TraditionalChinese)]
    [InlineData("de_DE", DeviceLanguage.Other)]
    public void The_system_language_tells_the_two_Chinese_scripts_apart(string tag, DeviceLanguage language) =>
        Assert.Equal(language, SystemLocale.LanguageOf(tag));

    /// <summary>
    /// The command must redirect both output streams, or reading them throws. A program still
    /// running after a minute is killed; Kill does not wait for the end, and ExitCode throws before
    /// it, hence the second WaitForExit.
    /// </summary>
    static (int Status, string Said) RunToEnd(ProcessStartInfo command)
    {
        using var program = Process.Start(command)!;
        if (!program.WaitForExit(TimeSpan.FromSeconds(60)))
            program.Kill();
        program.WaitForExit();
        return (program.ExitCode, program.StandardError.ReadToEnd() + program.StandardOutput.ReadToEnd());
    }
}
