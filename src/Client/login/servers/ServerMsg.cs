namespace Alderwake.Client.Login;

/// <summary>The list of servers as one line, the form that came before the account service's.</summary>
public sealed class ServerMsg : NetMsg
{
    public ServerMsg(Fields line)
        : base(NetMessageType.REQ_SERVERLIST_ID, line.Flag(1))
    {
        RetDesc = line.TextOrNull(2);
        ServerList = line.ListOrNull(3, cell => new ServerInfo(cell));
    }

    public List<ServerInfo>? ServerList { get; }
}

/// <summary>One server of a <see cref="ServerMsg"/>. Reading it brings the saved accounts on that server up to date.</summary>
public sealed class ServerInfo
{
    public ServerInfo(string cell)
    {
        var fields = Fields.Split(cell, MsgConstant.ThirdChar);
        Name = fields.TextOrNull(0);
        IP = fields.TextOrNull(1);
        Port = fields.Int(2);
        state = fields.Int(3);
        WalkServerIP = fields.TextOrNull(4);
        WalkServerPort = fields.Int(5);
        ServerID = fields.TextOrNull(6);
        foreach (var saved in ExitUserProxy.Instance.ExitUserList.Where(saved => saved.ServerID == ServerID))
            (saved.ServerIP, saved.WalkIP, saved.ServerName) = (IP, WalkServerIP, Name);
    }

    public string? Name { get; }
    public string? IP { get; }
    public int Port { get; }
    public int state { get; }
    public string? WalkServerIP { get; }
    public int WalkServerPort { get; }
    public string? ServerID { get; }
    public string StateDesc { get; } = Localization.Text("server_state_new");
}
