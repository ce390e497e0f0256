/*
 * Builds a command line of four port options and a data folder, and runs the practice server until
 * it is cancelled. The parsed values become the server's options; once it has started, its
 * detours, ports and a hint for starting games are printed. The action's return value becomes the
 * exit code of the process.
 */
using System.CommandLine;
using Alderwake.PracticeServer;

// In the order of the ports themselves: accounts, pages, business, walk.
Option<int>[] ports =
[
    .. ((string[])["--account-port", "--pages-port", "--business-port", "--walk-port"]).Select(
        (name, service) =>
            PortOption.Named(
                name,
                $"The port of {Ports.Services[service]}, or a free one if it is taken",
                Ports.Usual.All[service]
            )
    ),
];
var data = new Option<string>("--data")
{
    Description = "The folder in which accounts and roles are kept",
    DefaultValueFactory = _ =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.Create
            ),
            "Alderwake"
        ),
};
var command = new RootCommand("Runs the Alderwake practice server on this machine.");
foreach (var option in ports.Append<Option>(data))
    command.Options.Add(option);
command.SetAction(
    async (given, cancellation) =>
    {
        Server server;
        try
        {
            // The ports go in by position, not by name, so the options must stay in the order of
            // Ports.Services and Ports.Usual.
            server = Server.Start(
                new()
                {
                    Ports = Ports.Of([.. ports.Select(port => given.GetValue(port))]),
                    SaveFile = Path.Combine(given.GetRequiredValue(data), ServerOptions.SaveFileName),
                }
            );
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Only file and access errors end in a short message and exit code 1; other exceptions
            // are not caught here.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        using (server)
        {
            foreach (string detour in server.Detours)
                Console.WriteLine(detour);
            Console.WriteLine($"Practice server on {Server.Host}: {server.Ports}. Ctrl+C stops it.");
            Console.WriteLine($"Start each game with {server.Reach} and a --data folder of its own.");
            // Cancellation ends this endless wait without an exception, so control leaves the
            // using block, the server is disposed and 0 is returned.
            await Task.Delay(Timeout.Infinite, cancellation).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
        return 0;
    }
);
return await command.Parse(args).InvokeAsync();
