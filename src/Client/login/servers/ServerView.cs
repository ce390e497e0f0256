namespace Alderwake.Client.Login;

/// <summary>Lets the player choose the server of a new role.</summary>
public sealed class ServerView : View
{
    public const string Path = "Prefabs/LoginViews/ServerView";

    [Wired]
    UIMultiScroller multiScroller = null!;

    public void ShowServerList() => multiScroller.Bind(AccountManager.Instance.ServerList2);

    public void CancelView() => Close();
}
