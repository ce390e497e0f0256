namespace Alderwake.Client.Login;

/// <summary>The client of the account service: logins, the list of game servers, and the account's roles on each.</summary>
public sealed class AccountManager : RootManager<AccountManager>
{
    const string PasswordPath = "/api/user/passwd";
    const string RolePath = "/api/role";

    readonly ViewSlot<ChooseAccountView> chooser = new(ChooseAccountView.Path);

    /// <summary>
    /// Raised when the service names no server for this token, so that the player must log in again. The start page
    /// opens its own chooser; without one listening, the chooser opens over whatever is on screen.
    /// </summary>
    public event Action? LoginNeeded;

    public DateTime TokenExpTime { get; set; } = DateTime.Now.AddDays(30);

    /// <summary>The servers on offer; once they have been pinged, the nearest first.</summary>
    public List<ServerInfo2> ServerList2 { get; set; } = [];

    public int ServerlistCount { get; private set; }

    /// <summary>The account's roles by server id, with a list for every server on offer.</summary>
    public Dictionary<int, List<RoleMsg>> GetSomeoneServerRoleDic { get; } = [];

    /// <summary>Takes the token of a login or registration reply, or tells the player why there is none.</summary>
    public static bool AcceptToken(string? msg)
    {
        var refused = NetManager.IsAccountError(msg);
        if (refused || !NetManager.Instance.GetTokenAndToAuth(msg!))
        {
            ViewUtil.ShowFloatTip(refused ? Localization.IfKey(msg) : Localization.Text("floatText8"));
            return false;
        }
        // The last role may be another account's, and Start would enter it without asking.
        LastRole.Forget();
        return true;
    }

    public static void ThirdLogincallback(string? msg) => AcceptToken(msg);

    public static void GetRoleMsg(RoleMsg role) =>
        Debug.Log($"{role.message} {role.name} {role.id} {role.server_id} {role.user_id}");

    public void GameLogin(string username, string password, Action<string> callback)
    {
        var pairs = Credentials(username, password);
        NetManager.Instance.PUThttpWebRequest(Url(PasswordPath, pairs), pairs, callback);
    }

    public void Register(string username, string password, Action<string> callback)
    {
        var pairs = Credentials(username, password);
        NetManager.Instance.POSThttpWebRequest(Url(PasswordPath, pairs), pairs, callback);
    }

    /// <summary>The completion of a login by password.</summary>
    public void ToAuth2(string? msg)
    {
        if (!AcceptToken(msg))
            return;
        RequestServerList();
        GameEventType.GAME_REQUEST_SERVERLIST_FINISH_EVENT.Raise(3);
    }

    public void RequestServerList()
    {
        ServerList2.Clear();
        var token = NetManager.tokenValue;
        NetManager.Instance.GEThttpWebRequest(Url("/api/server"), token, reply =>
        {
            // A slow refusal of the former token must not send a player who has logged in since back to the chooser.
            if (token == NetManager.tokenValue)
                servercallback(reply);
        });
    }

    /// <summary>The server with this id, else the first one; none before a list has arrived.</summary>
    public ServerInfo2? GetServerInfo2ByID(int id) =>
        ServerList2.Find(server => server.id == id) ?? ServerList2.FirstOrDefault();

    public void createRole(string Rolename, string server_id, string hero_type, Action<string> callback)
    {
        var pairs = new Dictionary<string, string>
        {
            ["name"] = Rolename,
            ["server_id"] = server_id,
            ["hero_type"] = hero_type,
        };
        NetManager.Instance.POSThttpWebRequest(Url(RolePath, pairs), pairs, callback, NetManager.tokenValue);
    }

    public void ChangeLevelOfCharacter(string role_id, string level)
    {
        var pairs = new Dictionary<string, string> { ["role_id"] = role_id, ["level"] = level };
        NetManager.Instance.PUThttpWebRequestNoResponse(Url(RolePath, pairs), pairs);
    }

    public void ChangeRole(string role_id, string key, string value) =>
        NetManager.Instance.POSThttpWebRequest(
            Url("/api/role/login", new() { ["role_id"] = role_id }),
            new Dictionary<string, string> { [key] = value },
            _ => { },
            NetManager.tokenValue
        );

    static Dictionary<string, string> Credentials(string username, string password) =>
        new() { ["username"] = username, ["password"] = password };

    static string Url(string path, Dictionary<string, string>? query = null) =>
        NetUrl.AccountManagerQuest + path + (query is null ? "" : NetUrl.Query(query));

    void servercallback(string reply)
    {
        var listed = AccountJson.ReadList<ServerInfo2>(reply);
        ServerList2 =
        [
            .. listed?.Where(server => ServerFilter.Keeps(NetUrl.accManagerType, NetUrl.ServerType, server.num)) ?? [],
        ];
        ServerlistCount = ServerList2.Count;
        if (listed is not null)
            GetSomeoneServerRoleDic.Clear();
        foreach (var server in ServerList2)
            GetSomeoneServerRoleDic[server.id] = [];
        if (ServerlistCount > 0)
        {
            SetServerList2(ServerList2);
            return;
        }
        AskForLogin();
        ViewUtil.ShowFloatTip(Localization.Text("sharesdkflost3"));
    }

    /// <summary>Opens the account chooser: the start page's own, or one over whatever is on screen.</summary>
    public void AskForLogin()
    {
        if (LoginNeeded is { } loginView)
            loginView();
        else
            chooser.Show(ViewUtil.InitCanvas());
    }

    /// <summary>Fetches the roles and pings every server. When all have ended, the list is sorted and announced.</summary>
    void SetServerList2(List<ServerInfo2> servers)
    {
        var awaited = servers.Count + 1;
        getRoleList();
        servers.ForEach(pingIP);

        void getRoleList() =>
            NetManager.Instance.GEThttpWebRequest(Url(RolePath), NetManager.tokenValue, getRoleListcallBack, OneEnded);

        void pingIP(ServerInfo2 server) => Pinger.Current.Ping(server.ip, server.port, milliseconds =>
            {
                server.pingtime = milliseconds ?? int.MaxValue;
                OneEnded();
            });

        // A newer list may have been asked for in the meantime.
        bool IsCurrent() => servers == ServerList2 && servers.Count > 0;

        void getRoleListcallBack(string reply)
        {
            if (IsCurrent())
                foreach (var role in AccountJson.ReadList<RoleMsg>(reply) ?? [])
                    GetSomeoneServerRoleDic.GetValueOrDefault(role.server_id)?.Add(role);
            OneEnded();
        }

        void OneEnded()
        {
            if (--awaited > 0 || !IsCurrent())
                return;
            ServerList2 = [.. servers.OrderBy(server => server.pingtime)];
            GameEventType.GAME_ORDER_BY_PING_EVENT.Raise();
        }
    }
}
