using System.CommandLine;
using Alderwake.PracticeServer;

var accounts = PortOption.Named(
    "--account-port",
    "The port of the account service, or a free one if it is taken",
    Ports.Usual.Accounts
);
var pages = PortOption.Named(
    "--pages-port",
    "The port of the web pages, or a free one if it is taken",
    Ports.Usual.Pages
);
var business = PortOption.Named(
    "--business-port",
    "The port of the business server, or a free one if it is taken",
    Ports.Usual.Business
);
var walk = PortOption.Named(
    "--walk-port",
    "The port of the walk server, or a free one if it is taken",
    Ports.Usual.Walk
);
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
var command = new RootCommand("Runs the Alderwake practice server on this machine.")
{
    accounts,
    pages,
    business,
    walk,
    data,
};
command.SetAction(
    async (given, cancellation) =>
    {
        Server server;
        try
        {
            server = Server.Start(
                new()
                {
                    Ports = new(
                        given.GetValue(accounts),
                        given.GetValue(pages),
                        given.GetValue(business),
                        given.GetValue(walk)
                    ),
                    SaveFile = Path.Combine(given.GetRequiredValue(data), ServerOptions.SaveFileName),
                }
            );
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        using (server)
        {
            foreach (string detour in server.Detours)
                Console.WriteLine(detour);
            Console.WriteLine($"Practice server on {Server.Host}: {server.Ports}. Ctrl+C stops it.");
            Console.WriteLine($"Start each game with {server.Reach} and a --data folder of its own.");
            await Task.Delay(Timeout.Infinite, cancellation).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
        return 0;
    }
);
return await command.Parse(args).InvokeAsync();
