namespace Alderwake.Client.Login;

/// <summary>The card of one role, or of one saved account. A tap logs it in.</summary>
public sealed class ExitUserItem : UIMultiScrollIndex
{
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
    Action? enter;

    public override void UpdateItemView(object? data)
    {
        if (data is RoleMsg role)
            Show(role.name, role.level, role.hero_type, "born: " + DateOf(role.born), () => Enter(role));
        else if (data is ExitUserInfo saved)
            Show(saved.UserName, saved.Level, saved.HeroIndex, saved.ServerName, () => Enter(saved));
    }

    /// <summary>Services count in seconds or in milliseconds; either way the first ten digits are the seconds.</summary>
    static string DateOf(double born) =>
        long.TryParse(string.Concat($"{born:F0}".Take(DigitsOfSeconds)), out var seconds)
            ? $"{DateTimeOffset.FromUnixTimeSeconds(seconds).ToLocalTime():yyyy-MM-dd}"
            : "";

    static void Enter(RoleMsg role)
    {
        if (AccountManager.Instance.GetServerInfo2ByID(role.server_id) is not { } server)
            return;
        var last = LastRole.Of(role, server);
        last.Store();
        last.Enter(server);
    }

    static void Enter(ExitUserInfo saved)
    {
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

    void Show(string? name, int level, int hero, string? note, Action tapped)
    {
        uNameText.Value = name;
        uLevel.Value = $"{level}";
        jobText.Value = DataManager.Instance.RetrivePlayerHeroInfo(hero)?.Job;
        iconImage.Show(PlayerHeroInfo.HeadOf(hero));
        serverName.Value = note;
        enter = tapped;
    }

    void CellButtonAction() => enter?.Invoke();
}
