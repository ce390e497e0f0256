namespace Alderwake.Client.Login;

/// <summary>The role that last entered the game, which the start page offers again. Its parts are kept as stored.</summary>
public sealed record LastRole(
    string UserId,
    string RoleId,
    string ServerId,
    string HeroIndex,
    string Level,
    string Name,
    string ServerName
)
{
    const string Key = "roleLastLogin";
    const int AccountDigits = 7;

    /// <summary>None if there is no record, or it is too short to be one.</summary>
    public static LastRole? Stored =>
        StoredSettings.GetString(Key).Split('|')
            is [var user, var role, var server, var hero, var level, var name, var serverName, ..]
            ? new(user, role, server, hero, level, name, serverName)
            : null;

    /// <summary>What the game servers take as the role's account, and as its password too.</summary>
    public string Account => RoleId.PadLeft(AccountDigits, '0');

    public static LastRole Of(RoleMsg role, ServerInfo2 server) =>
        new(
            $"{role.user_id}",
            $"{role.id}",
            $"{role.server_id}",
            $"{role.hero_type}",
            $"{role.level}",
            role.name ?? "",
            server.name
        );

    public static void Forget() => StoredSettings.DeleteKey(Key);

    public void Store()
    {
        string[] parts = [UserId, RoleId, ServerId, HeroIndex, Level, Name, ServerName];
        StoredSettings.SetString(Key, string.Join('|', parts.Select(StoredSettings.Id)));
        StoredSettings.Save();
    }

    /// <summary>Logs the role in, for one that has played before.</summary>
    public void Enter(ServerInfo2 server)
    {
        Choose(server);
        LoginProxy.Instance.RequestExitUserLogin(LoginType.New, UserData.Instance.Account, UserData.Instance.Password);
    }

    /// <summary>Makes this the role, and that the server, of the next login.</summary>
    public void Choose(ServerInfo2 server)
    {
        server.Choose();
        var user = UserData.Instance;
        user.user_id = UserId;
        if (RoleId != "")
            user.Account = Account;
        user.Password = user.Account;
        if (Name != "")
            user.UserName = Name;
        // A server that has never seen the role asks for it to be registered, and that needs its class.
        if (int.TryParse(HeroIndex, out var hero))
            user.SetHeroIndex = hero;
    }
}
