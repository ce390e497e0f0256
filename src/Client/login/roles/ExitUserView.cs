namespace Alderwake.Client.Login;

/// <summary>The servers, and the account's roles on the chosen one.</summary>
public sealed class ExitUserView : View
{
    public const string Path = "Prefabs/LoginViews/ExitUserView";

    [Wired]
    UIMultiScroller multiScroller = null!;

    [Wired]
    UIMultiScroller severScroller = null!;

    [Wired]
    Button CreateRoleButton = null!;

    [Wired]
    Text currentServer = null!;

    readonly ViewSlot<LoginInputView> loginForm = new(LoginInputView.Path);

    public ServerInfo2? ChosenServer { get; private set; }

    static List<ServerInfo2> Servers => AccountManager.Instance.ServerList2;

    public void ShowExitUsers()
    {
        ShowRoles([]);
        currentServer.Value = "";
        ShowOrderByPing();
    }

    /// <summary>Lists the servers, and chooses the nearest.</summary>
    public void ShowOrderByPing()
    {
        severScroller.Bind(Servers);
        if (Servers is [var nearest, ..])
            ChooseServer(nearest);
    }

    public void ChooseServer(ServerInfo2 server)
    {
        SelectServerData(server);
        severScroller.Refresh(Servers);
        ShowCurrentServer(server.name);
        GetRoleListByServer(server.id);
    }

    public void GetRoleListByServer(int serverid) =>
        ShowRoles(AccountManager.Instance.GetSomeoneServerRoleDic.GetValueOrDefault(serverid));

    public void ShowCurrentServer(string name) => currentServer.Value = Localization.Text(name);

    public void ShowServerList() => ShowOrderByPing();

    public void CloseButtonAction() => Close();

    /// <summary>Opens the login form beside this window.</summary>
    public void IputButtonAction() => loginForm.Show(Owner.Parent);

    // The button rides among the cards, which the list destroys as the window goes back to the pool.
    protected override void OnClosed() => CreateRoleButton.Owner.SetParent(multiScroller.Owner);

    void SelectServerData(ServerInfo2 server) => (ChosenServer = server).Choose();

    void CreateRole() => LoadSceneUtil.LoadScene(LoadSceneUtil.CreationScene);

    /// <summary>While there is room for another role, the button for it scrolls along as the last card.</summary>
    void ShowRoles(List<RoleMsg>? roles)
    {
        // Binding destroys all that lies among the cells.
        CreateRoleButton.Owner.SetParent(multiScroller.Owner);
        multiScroller.Bind(roles);
        CreateRoleButton.SetShown(roles?.Count < HeroShowViews.maxRoleCount);
        if (roles is null || !CreateRoleButton.Owner.Active)
            return;
        CreateRoleButton.Owner.SetParent(multiScroller.Content.Owner);
        CreateRoleButton.Rectangle.At = multiScroller.GetPosition(roles.Count);
        multiScroller.Content.Width = CreateRoleButton.Rectangle.At.X + multiScroller.cellWidth;
    }
}
