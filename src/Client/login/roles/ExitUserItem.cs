/*
 * Shows either a role from the account service or a locally saved account, and remembers which for
 * the tap. UpdateItemView fills the fields and draws the card through Show; CellButtonAction later
 * picks the matching Enter. Both ways prepare UserData and end in LoginProxy.RequestExitUserLogin.
 */
namespace Alderwake.Client.Login;

/// <summary>The card of one role, or of one saved account. A tap logs it in.</summary>
public sealed class ExitUserItem : UIMultiScrollIndex
{
    /// <summary>
    /// With ten digits, 1700000000 and 1700000000000 both give 1700000000 seconds.
    /// </summary>
    const int DigitsOfSeconds = 10;

    [Wired]
    Image iconImage = null!;

    [Wired]
    Text uNameText = null!;

    [Wired]
    Text uLevel = null!;

    [Wired]
    Text jobText = null!;

    [Wired]
    Text serverName = null!;

    /// <summary>
    /// UpdateItemView sets one of these and clears the other, so a card used again cannot log in
    /// its former entry.
    /// </summary>
    RoleMsg? roleMsg;
    ExitUserInfo? uInfo;

    /// <summary>The server of the role on show. None before the list has arrived.</summary>
    ServerInfo2? serverInfo2;

    public override void UpdateItemView(object? data)
    {
        if (data is RoleMsg role)
        {
            (roleMsg, uInfo, serverInfo2) = (role, null, AccountManager.Instance.GetServerInfo2ByID(role.server_id));
            Show(role.name, role.level, role.hero_type, "born: " + DateOf(role.born));
        }
        else if (data is ExitUserInfo saved)
        {
            (roleMsg, uInfo, serverInfo2) = (null, saved, null);
            Show(saved.UserName, saved.Level, saved.HeroIndex, saved.ServerName);
        }
    }

    /// <summary>Services count in seconds or in milliseconds; either way the first ten digits are the seconds.</summary>
    static string DateOf(double born) =>
        long.TryParse(string.Concat($"{born:F0}".Take(DigitsOfSeconds)), out var seconds)
            ? $"{DateTimeOffset.FromUnixTimeSeconds(seconds).ToLocalTime():yyyy-MM-dd}"
            : "";

    static void Enter(RoleMsg role, ServerInfo2 server)
    {
        // Stored before the login is requested, so the record does not depend on the login
        // succeeding.
        var last = LastRole.Of(role, server);
        last.Store();
        last.Enter(server);
    }

    static void Enter(ExitUserInfo saved)
    {
        // The server's address must be in UserData before the request, since LoginProxy reads it
        // from there when it dials.
        var (user, server) = (UserData.Instance, UserData.Instance.mSData);
        server.BusinessName = saved.ServerName ?? "";
        server.BusinessIP = saved.ServerIP ?? "";
        server.BusinessPort = saved.ServerPort;
        server.BusinessID = saved.ServerID ?? "";
        server.WalkIP = saved.WalkIP ?? "";
        user.UserName = saved.UserName ?? "";
        user.SetHeroIndex = saved.HeroIndex;
        LoginProxy.Instance.RequestExitUserLogin(LoginType.Old, saved.Account, saved.Password);
    }

    void Show(string? name, int level, int hero, string? note)
    {
        uNameText.Value = name;
        uLevel.Value = $"{level}";
        // A hero without an entry leaves the job text null.
        jobText.Value = DataManager.Instance.RetrivePlayerHeroInfo(hero)?.Job;
        iconImage.Show(PlayerHeroInfo.HeadOf(hero));
        serverName.Value = note;
    }

    /// <summary>
    /// A role whose server was not found when the card was filled matches neither branch, so the
    /// tap does nothing.
    /// </summary>
    void CellButtonAction()
    {
        if (roleMsg is not null && serverInfo2 is not null)
            Enter(roleMsg, serverInfo2);
        else if (uInfo is not null)
            Enter(uInfo);
    }
}
