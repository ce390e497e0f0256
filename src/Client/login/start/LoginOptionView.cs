using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Login;

/// <summary>The start page. It finds out whether the game is open and who played last, and opens the other login windows.</summary>
public sealed class LoginOptionView : MVCBehavior
{
    const float RestSeconds = 2;

    [Wired]
    Button StartGameBtn = null!;

    [Wired]
    Button AccountLoginBtn = null!;

    [Wired]
    Button ChooseServerListsBtn = null!;

    [Wired]
    Text ChooseServerText = null!;

    [Wired]
    Text playerName = null!;

    [Wired]
    Text playerLevel = null!;

    [Wired]
    Text versionText = null!;

    [Wired]
    Image iconImage = null!;

    [Wired]
    Image musknet = null!;

    readonly ViewSlot<ExitUserView> roleList = new(ExitUserView.Path);
    readonly ViewSlot<ChooseAccountView> chooser = new(ChooseAccountView.Path);
    readonly ViewSlot<VersionTips> versiontips = new(VersionTips.Path);
    readonly ViewSlot<ServerTips> serTips = new(ServerTips.Path);

    static bool HasToken => NetManager.tokenValue != "";

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        switch (eventtype)
        {
            case GAME_REQUEST_SERVERLIST_FINISH_EVENT:
                ShowLastRole();
                ShowExitUserView();
                return true;
            case GAME_REQUEST_SERVERTIP_FINISH_EVENT:
                QueryLastLoginRoleInfo();
                return true;
            case GAME_REQUEST_SERVERTIP_EVENT when data is TipMsg msg:
                ShowNotice(versiontips, notice => notice.Init(msg));
                return true;
            case GAME_ORDER_BY_PING_EVENT:
                roleList.Live?.ShowOrderByPing();
                return true;
            default:
                return false;
        }
    }

    /// <summary>Takes a page's word on which version is current.</summary>
    public static void QueryServerVersionCallBack(string content)
    {
        var msg = new TipMsg(Fields.OfLine(content));
        if (!msg.Succeed)
            return;
        if (msg.version is not null && msg.version != DataManager.Instance.currentVersion)
            GAME_REQUEST_SERVERTIP_EVENT.Raise(msg);
        GAME_REQUEST_SERVERTIP_FINISH_EVENT.Raise(msg);
    }

    public void ShowTips(TipMsg msg) => ShowNotice(serTips, notice => notice.Init(msg));

    protected override void OnCreated()
    {
        SoundManager.Instance.PlayGroundMusic("Init");
        QueryServerState();
    }

    protected override void OnEnabled()
    {
        WalkerProxy.Instance.mIsLogined = false;
        base.OnEnabled();
        AccountManager.Instance.LoginNeeded += ShowChooser;
    }

    protected override void OnStarted() =>
        versionText.Value = Describe.FormatKey("versionNumber", DataManager.Instance.currentVersion);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        AccountManager.Instance.LoginNeeded -= ShowChooser;
    }

    void QueryServerState() => NetManager.Instance.HttpWAPGetRequest(NetUrl.Url_ServerTips, QueryServerStateCallBack);

    void QueryServerStateCallBack(string content)
    {
        if (!IsOpen)
            return;
        var state = new AccountServerState(content);
        if (state.Succeed)
            GAME_REQUEST_SERVERTIP_FINISH_EVENT.Raise();
        else
            ShowNotice(versiontips, notice => notice.Init(state.RetDesc));
    }

    void QueryLastLoginRoleInfo()
    {
        AccountManager.Instance.RequestServerList();
        musknet.SetShown(!HasToken);
        if (!HasToken)
            ShowChooser();
        else if (LastRole.Stored is null)
            ShowExitUserView();
        else
            ShowLastRole();
    }

    void ShowLastRole()
    {
        var last = LastRole.Stored;
        ChooseServerListsBtn.SetShown(last is not null);
        if (last is null)
            return;
        ChooseServerText.Value = UserData.Instance.mSData.BusinessName = Localization.IfKey(last.ServerName);
        playerName.Value = last.Name;
        playerLevel.Value = $"Lv.{last.Level}";
        iconImage.Show(int.TryParse(last.HeroIndex, out var hero) ? PlayerHeroInfo.HeadOf(hero) : null);
    }

    void StartGameAction()
    {
        StartGameBtn.Rest(RestSeconds, greyed: false);
        if (!HasToken)
        {
            ShowChooser();
            return;
        }
        // The host was out of reach or closed at the start, and may be back.
        if (AccountManager.Instance.ServerList2 is [])
            QueryServerState();
        else if (LastRole.Stored is not { } last)
            ShowExitUserView();
        else if (
            int.TryParse(last.ServerId, out var id) && AccountManager.Instance.GetServerInfo2ByID(id) is { } server
        )
            last.Enter(server);
    }

    void AccountLoginAction()
    {
        AccountLoginBtn.Rest(RestSeconds, greyed: false);
        ShowChooser();
    }

    void OpenServerListsAction()
    {
        ChooseServerListsBtn.Rest(RestSeconds, greyed: false);
        ShowExitUserView();
    }

    void ShowChooser()
    {
        // A token that has run out opens the role list first, which would stay empty.
        roleList.Close();
        chooser.Show(Owner);
    }

    void ShowExitUserView() => roleList.Show(Owner, view => view.ShowExitUsers());

    /// <summary>A notice lies beside this view and over it, so that it covers all the login windows.</summary>
    void ShowNotice<T>(ViewSlot<T> notice, Action<T> fill)
        where T : View
    {
        Owner.SiblingIndex = 0;
        notice.Show(Owner.Parent, fill);
    }
}
