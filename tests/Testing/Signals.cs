using System.Diagnostics;

namespace Alderwake.Testing;

/// <summary>Ends the programs that tests start.</summary>
public static class Signals
{
    /// <summary>Asks the program to quit in good order, and kills it only if it does not.</summary>
    public static void Terminate(Process program)
    {
        if (!program.HasExited)
            using (var kill = Process.Start("sh", ["-c", $"kill {program.Id}"]))
                kill.WaitForExit();
        if (!program.WaitForExit(TimeSpan.FromSeconds(20)))
            program.Kill();
        program.WaitForExit();
    }
}
