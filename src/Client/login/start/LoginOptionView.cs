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

    /// <summary>Start was tapped before the servers were known, and goes on as soon as they are.</summary>
    bool startIsOwed;

    /// <summary>The player has come back here to take another role. The first entry after that clears it.</summary>
    public static bool gochangeRole
    {
        get => Run.Current.Shared<RoleChange>().IsUnderWay;
        set => Run.Current.Shared<RoleChange>().IsUnderWay = value;
    }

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
                ShowVersionRefresh(msg);
                return true;
            case GAME_ORDER_BY_PING_EVENT:
                ShowOrderByPing();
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

    /// <summary>This version of the game is too old.</summary>
    public void ShowVersionRefresh(TipMsg msg) => ShowNotice(versiontips, notice => notice.Init(msg));

    /// <summary>The servers are closed.</summary>
    public void ShowVersionRefresh2(string? content) => ShowNotice(versiontips, notice => notice.Init(content));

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

    /// <summary>Tells the player, once the start page is up again, why the game has brought them back to it.</summary>
    public static void TellOnReturn(string notice) => Run.Current.Shared<Return>().Notice = notice;

    protected override void OnStarted()
    {
        versionText.Value = Describe.FormatKey("versionNumber", DataManager.Instance.currentVersion);
        if (Run.Current.Shared<Return>() is { Notice: { } notice } owed)
        {
            owed.Notice = null;
            ViewUtil.ShowFloatTip(notice);
        }
    }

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
            ShowVersionRefresh2(state.RetDesc);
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
        if (last is not null)
            SetLastLoginRoleContent(last, "flushInfo");
    }

    /// <param name="type">"flushInfo" shows the role on the page, and "startBtn" logs it in.</param>
    void SetLastLoginRoleContent(LastRole last, string type)
    {
        if (type == "flushInfo")
        {
            // A part left empty keeps what its field shows.
            if (last.ServerName != "")
                ChooseServerText.Value = UserData.Instance.mSData.BusinessName = Localization.Text(last.ServerName);
            if (last.Name != "")
                playerName.Value = last.Name;
            if (last.Level != "")
                playerLevel.Value = $"Lv.{last.Level}";
            if (last.HeroIndex != "")
                iconImage.Show(int.TryParse(last.HeroIndex, out var hero) ? PlayerHeroInfo.HeadOf(hero) : null);
            return;
        }
        startIsOwed = false;
        if (int.TryParse(last.ServerId, out var id) && AccountManager.Instance.GetServerInfo2ByID(id) is { } server)
            last.Enter(server);
    }

    void StartGameAction()
    {
        StartGameBtn.Rest(RestSeconds, greyed: false);
        if (!HasToken)
            ShowChooser();
        else if (AccountManager.Instance.ServerList2 is [])
        {
            // The list is still on its way, or the host was out of reach or closed and may be back.
            startIsOwed = true;
            QueryServerState();
        }
        else if (LastRole.Stored is { } last)
            SetLastLoginRoleContent(last, "startBtn");
        else
            ShowExitUserView();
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
        startIsOwed = false;
        // A quick player is in a form before the service has answered.
        if (Owner.GetInChildren<AccountForm>() is null)
            chooser.Show(Owner);
    }

    void ShowExitUserView()
    {
        startIsOwed = false;
        roleList.Show(Owner, view => view.ShowExitUsers());
    }

    void ShowOrderByPing()
    {
        roleList.Live?.ShowOrderByPing();
        if (startIsOwed && LastRole.Stored is { } last)
            SetLastLoginRoleContent(last, "startBtn");
    }

    /// <summary>A notice lies beside this view and over it, so that it covers all the login windows.</summary>
    void ShowNotice<T>(ViewSlot<T> notice, Action<T> fill)
        where T : View
    {
        startIsOwed = false;
        Owner.SiblingIndex = 0;
        notice.Show(Owner.Parent, fill);
    }

    sealed class RoleChange
    {
        public bool IsUnderWay;
    }

    sealed class Return
    {
        public string? Notice;
    }
}
