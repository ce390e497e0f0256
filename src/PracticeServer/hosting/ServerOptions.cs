namespace Alderwake.PracticeServer;

/// <summary>The four ports of a server. 0 asks for any free one.</summary>
public sealed record Ports(int Accounts, int Pages, int Business, int Walk)
{
    public static Ports Usual { get; } = new(6060, 8080, 8108, 8109);

    public static Ports Any { get; } = new(0, 0, 0, 0);

    /// <summary>Who listens on each port, in the order of <see cref="All"/>.</summary>
    public static IReadOnlyList<string> Services { get; } =
    ["the account service", "the page server", "the business server", "the walk server"];

    public IReadOnlyList<int> All => [Accounts, Pages, Business, Walk];

    public static Ports Of(IReadOnlyList<int> ports) => new(ports[0], ports[1], ports[2], ports[3]);

    public override string ToString() => $"accounts {Accounts}, pages {Pages}, business {Business}, walk {Walk}";
}

/// <summary>What a server is given.</summary>
public sealed record ServerOptions
{
    public const string SaveFileName = "practice-server.json";

    /// <summary>Beside the save file: the ports that the server last listened on.</summary>
    public const string PortsFileName = "practice-ports.json";

    /// <summary>
    /// A port that is taken is replaced by a free one. Where the server had to do that, it tries the same port again at
    /// its next start, so that games which knew it can reconnect.
    /// </summary>
    public Ports Ports { get; init; } = Ports.Usual;

    /// <summary>Where accounts and roles are kept. Without a file they last as long as the server.</summary>
    public string? SaveFile { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Dice { get; init; } = new();

    /// <summary>The cost of hashing a password.</summary>
    public int PasswordRounds { get; init; } = 100_000;

    public Action<Exception> ReportFault { get; init; } = fault => Console.Error.WriteLine($"Practice server: {fault}");
}
