using System.Text;

namespace Alderwake.Client.Net;

/// <summary>Keeps line ends where they belong, in both directions.</summary>
public static class WireText
{
    /// <summary>What a server sent, without line ends, tabs, and blanks at either end.</summary>
    public static string Clean(string text) => text.Replace("\n", "").Replace("\r", "").Replace("\t", "").Trim(' ');

    /// <summary>
    /// The bytes of one command. Line ends inside it are left out, or typed text could smuggle in a second command;
    /// those at its end stay.
    /// </summary>
    public static byte[] Command(string command)
    {
        var body = command.TrimEnd('\n');
        return Encoding.UTF8.GetBytes($"{body.Replace("\n", "").Replace("\r", "")}{command[body.Length..]}\n");
    }
}
