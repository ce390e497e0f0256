/*
 * Builds the parser for the command line and packs what was typed into one record. Command only
 * describes the options: the callback it is given runs when the caller invokes the parse result,
 * and the number it returns becomes the exit code.
 */
using System.CommandLine;
using Alderwake.PracticeServer;

namespace Alderwake.App;

/// <summary>What the command line says.</summary>
/// <param name="Server">The host of the real servers; without one the game starts a practice server.</param>
sealed record Options(string? Server, int AccountPort, int PagesPort, string DataFolder)
{
    public static RootCommand Command(Func<Options, int> play)
    {
        var server = new Option<string>("--server")
        {
            Description = "Play on the real servers at this host, not on a practice server",
            HelpName = "host",
        };
        // CheckHostName knows bare names and addresses only, so a value with a port, such as
        // play:80, is refused here; ports have options of their own.
        server.Validators.Add(given =>
        {
            if (Uri.CheckHostName(given.GetValueOrDefault<string>()) == UriHostNameType.Unknown)
                given.AddError("--server takes a host name or an address.");
        });
        var accountPort = PortOption.Named("--account-port", "The port of the account service", Ports.Usual.Accounts);
        var pagesPort = PortOption.Named("--pages-port", "The port of the web pages", Ports.Usual.Pages);
        var data = new Option<DirectoryInfo>("--data")
        {
            Description = "The folder for settings, and for the practice server's accounts",
            HelpName = "dir",
            DefaultValueFactory = _ => new(Engine.Storage.DataFolder.DefaultPath),
        };
        var command = new RootCommand("Alderwake, an online role-playing game.")
        {
            server,
            accountPort,
            pagesPort,
            data,
        };
        // An absent --server arrives as null, which is what selects the practice server. FullName
        // makes the folder absolute, so a relative --data is settled against the working directory
        // at this point.
        command.SetAction(given =>
            play(
                new(
                    given.GetValue(server),
                    given.GetValue(accountPort),
                    given.GetValue(pagesPort),
                    given.GetRequiredValue(data).FullName
                )
            )
        );
        return command;
    }
}
