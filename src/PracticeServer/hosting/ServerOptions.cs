namespace Alderwake.PracticeServer;

/// <summary>The four ports of a server. 0 asks for any free one.</summary>
public sealed record Ports(int Accounts, int Pages, int Business, int Walk)
{
    public static Ports Usual { get; } = new(6060, 8080, 8108, 8109);

    public static Ports Any { get; } = new(0, 0, 0, 0);

    public override string ToString() => $"accounts {Accounts}, pages {Pages}, business {Business}, walk {Walk}";
}

/// <summary>What a server is given.</summary>
public sealed record ServerOptions
{
    public const string SaveFileName = "practice-server.json";

    /// <summary>A port that is taken is replaced by a free one.</summary>
    public Ports Ports { get; init; } = Ports.Usual;

    /// <summary>Where accounts and roles are kept. Without a file they last as long as the server.</summary>
    public string? SaveFile { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Dice { get; init; } = new();

    /// <summary>The cost of hashing a password.</summary>
    public int PasswordRounds { get; init; } = 100_000;

    public Action<Exception> ReportFault { get; init; } = fault => Console.Error.WriteLine($"Practice server: {fault}");
}
