namespace Alderwake.Client.Net;

/// <summary>Where the services are. The host of the run provides it.</summary>
/// <param name="AccountHost">The host of the account service and of the tips page.</param>
public sealed record NetSettings(
    string AccountHost,
    int AccountPort = NetSettings.UsualAccountPort,
    int PagesPort = NetSettings.UsualPagesPort
)
{
    public const int UsualAccountPort = 6060;
    public const int UsualPagesPort = 8080;

    public static NetSettings Current => Run.Current.Service<NetSettings>();

    /// <summary>Which class of game servers the player is offered.</summary>
    public ServerType ServerType { get; init; } = ServerType.freeServer;

    public AccManagerType AccManagerType { get; init; } = AccManagerType.newly;

    /// <summary>How long a web request may take, in real time.</summary>
    public TimeSpan WebTimeout { get; init; } = TimeSpan.FromSeconds(8);

    /// <summary>The host of the test servers.</summary>
    public string TestHost { get; init; } = "localhost";

    /// <summary>Host names by server address.</summary>
    public IReadOnlyDictionary<string, string> HostNames { get; init; } = new Dictionary<string, string>();
}

/// <summary>The classes of game servers.</summary>
public enum ServerType
{
    TestServer,
    OfficialServer,
    All,
    newTest,
    freeServer,
    payServer,
    newTestQQ,
}

/// <summary>The two generations of the account service, which number their servers differently.</summary>
public enum AccManagerType
{
    original,
    newly,
}
