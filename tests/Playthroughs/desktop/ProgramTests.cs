using System.Diagnostics;

namespace Alderwake.Playthroughs.Desktop;

public sealed class ProgramTests : IDisposable
{
    // A folder of the test's own, so that a game or a test run elsewhere on this machine, which keeps the usual folder,
    // cannot stop the program first.
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("alderwake-");

    public void Dispose() => data.Delete(recursive: true);

    [Theory]
    [InlineData("", "There is no display")]
    [InlineData("--account-port 70000", "--account-port takes a number")]
    [InlineData("--server http://example.com/", "--server takes a host name")]
    [InlineData("--fly", "Usage:")]
    public void What_stops_the_program_from_starting_is_explained(string arguments, string explanation)
    {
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
            using var running = new PracticeServer.Server(new() { Ports = PracticeServer.Ports.Any, SaveFile = save });

            var (status, said) = RunToEnd(RealGame.Command("--data", folder.FullName));

            Assert.Equal(1, status);
            Assert.Contains($"Another practice server keeps its accounts and roles in {folder.FullName}", said);
            Assert.DoesNotContain("Exception", said);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void Too_old_an_OpenGL_is_explained()
    {
        using var display = new VirtualDisplay(640, 480);
        var command = RealGame.Command("--data", data.FullName);
        command.Environment["DISPLAY"] = display.Name;
        command.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1";

        var (status, said) = RunToEnd(command);

        Assert.Equal(1, status);
        var lines = said.Split('\n');
        Assert.Contains(lines, line => line.StartsWith("The game needs OpenGL 3.3"));
        Assert.DoesNotContain(lines, RealGame.SpeaksOfAnotherDesktop);
    }

    [Theory]
    [InlineData("en_GB", DeviceLanguage.English)]
    [InlineData("zh_", DeviceLanguage.SimplifiedChinese)]
    [InlineData("zh-Hans-HK", DeviceLanguage.SimplifiedChinese)]
    [InlineData("zh_TW", DeviceLanguage.TraditionalChinese)]
    [InlineData("zh-Hant_CN", DeviceLanguage.TraditionalChinese)]
    [InlineData("de_DE", DeviceLanguage.Other)]
    public void The_system_language_tells_the_two_Chinese_scripts_apart(string tag, DeviceLanguage language) =>
        Assert.Equal(language, SystemLocale.LanguageOf(tag));

    static (int Status, string Said) RunToEnd(ProcessStartInfo command)
    {
        using var program = Process.Start(command)!;
        if (!program.WaitForExit(TimeSpan.FromSeconds(60)))
            program.Kill();
        program.WaitForExit();
        return (program.ExitCode, program.StandardError.ReadToEnd() + program.StandardOutput.ReadToEnd());
    }
}
