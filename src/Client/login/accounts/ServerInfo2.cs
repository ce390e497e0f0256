using System.Diagnostics.CodeAnalysis;

namespace Alderwake.Client.Login;

/// <summary>One game server, as the account service lists it.</summary>
public sealed class ServerInfo2
{
    public int id { get; set; }

    /// <summary>Usually a text key.</summary>
    [AllowNull]
    public string name
    {
        get;
        set => field = value ?? "";
    } = "";

    [AllowNull]
    public string ip
    {
        get;
        set => field = value ?? "";
    } = "";

    public int port { get; set; }

    /// <summary>The number by which servers are sorted into classes.</summary>
    public int num { get; set; }

    public double born { get; set; }

    /// <summary>Milliseconds, as measured by this client.</summary>
    public int pingtime { get; set; }

    /// <summary>Its name for the player, with the number of the account's roles on it.</summary>
    public string Caption() =>
        Localization.Text(name)
        + (
            AccountManager.Instance.GetSomeoneServerRoleDic.GetValueOrDefault(id) is [_, ..] roles
                ? $"({roles.Count})"
                : ""
        );

    /// <summary>Makes this the server that the next login goes to, and looks up its walk port.</summary>
    public void Choose()
    {
        var chosen = UserData.Instance.mSData;
        chosen.BusinessID = $"{id}";
        chosen.BusinessName = name;
        chosen.BusinessIP = chosen.WalkIP = ip;
        chosen.BusinessPort = port;
        NetManager.Instance.HttpGetPort();
    }
}
