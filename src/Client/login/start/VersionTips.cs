namespace Alderwake.Client.Login;

/// <summary>Says why the game cannot be played at present, and offers only to quit.</summary>
public sealed class VersionTips : View
{
    public const string Path = "Prefabs/Common/SystemTips";

    const float NoticeSeconds = 60;

    [Wired]
    Text tipText = null!;

    /// <summary>This version is too old. The window stays.</summary>
    public void Init(TipMsg msg) => tipText.Value = $"您的版本已经过期请下载最新版本，最新版本号为：{msg.minVersion}";

    /// <summary>The servers are closed. The window goes after a minute.</summary>
    public void Init(string? content)
    {
        tipText.Value = content;
        Owner.Destroy(NoticeSeconds);
    }

    void QuitGame() => Run.WantsToQuit = true;
}

/// <summary>Shows a word from those who run the servers.</summary>
public sealed class ServerTips : View
{
    public const string Path = "Prefabs/Common/ServerTips";

    [Wired]
    Text tipText = null!;

    public void Init(TipMsg msg) => tipText.Value = msg.RetDesc;
}
