namespace Alderwake.Client.Login;

/// <summary>Hands the role to another business server. Reading it changes the address, whatever its flag.</summary>
public sealed class ChangeScenesMsg : NetMsg
{
    public ChangeScenesMsg(Fields line)
        : base(line, Describe.AsSent)
    {
        var server = UserData.Instance.mSData;
        server.BusinessIP = line.Text(3, server.BusinessIP);
        server.BusinessPort = line.Int(4, server.BusinessPort);
    }

    public string? sceneName { get; set; }
}
