using System.CommandLine;

namespace Alderwake.PracticeServer;

/// <summary>A command-line option that takes a port, as the game and the practice server both have some.</summary>
public static class PortOption
{
    public static Option<int> Named(string name, string description, int usual) =>
        new(name)
        {
            Description = description,
            HelpName = "port",
            DefaultValueFactory = _ => usual,
            CustomParser = given =>
            {
                if (!ushort.TryParse(given.Tokens[0].Value, out ushort port))
                    given.AddError($"{name} takes a number from 0 to {ushort.MaxValue}.");
                return port;
            },
        };
}
