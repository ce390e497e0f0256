using static Alderwake.Client.Core.GameEventType;
using static Alderwake.Client.Net.NetMessageType;

namespace Alderwake.Client.Login;

/// <summary>Where a role to be logged in was taken from.</summary>
public enum LoginType
{
    New,
    Old,
}

/// <summary>Logs the chosen role in on the game servers, and again after a drop or a hand-off.</summary>
public sealed partial class LoginProxy : Proxy<LoginProxy>
{
    const float HandOffPause = 0.5f;
    const float ReplySeconds = 10;

    ConnectState connectSucState;
    DelayedCall? replyDeadline;

    /// <summary>Which login line goes out when the business connection is up.</summary>
    public enum ConnectState
    {
        NONE,
        REGISTE_STATE,
        EXIT_ACC_LOGIN_STATE,
        NEW_EXIT_ACC_LOGIN_STATE,
    }

    /// <summary>The servers of the older list, which came as one line.</summary>
    public List<ServerInfo>? ServerList { get; private set; }

    static UserData User => UserData.Instance;

    static NetManager Net => NetManager.Instance;

    /// <summary>Logs in a role that has played before.</summary>
    public void RequestExitUserLogin(LoginType type, string? useraccount, string? password) =>
        StartLogin(ConnectState.NEW_EXIT_ACC_LOGIN_STATE, useraccount, password);

    /// <summary>Logs in a role that the account service has just created.</summary>
    public void RequestRegisterUsr(string? useraccount, string? password)
    {
        StoredSettings.SetInt($"hasAttPoint {useraccount}", 5);
        StartLogin(ConnectState.REGISTE_STATE, useraccount, password);
    }

    public void QueryServerCallback(string content)
    {
        ViewUtil.HiddenNetWaitingView();
        var msg = new ServerMsg(Fields.OfLine(content));
        if (!msg.Succeed)
        {
            ViewUtil.ShowFloatTip(Localization.Text("floatText9"));
            return;
        }
        ServerList = msg.ServerList;
        GAME_REQUEST_SERVERLIST_FINISH_EVENT.Raise(1);
    }

    public override bool HandleEvent(IMsg msg)
    {
        switch (msg.MsgID)
        {
            case RET_SOCKET_CONNECT_SUC_ID:
                HandleConnectSuccInfo(msg);
                return true;
            case RET_CLOSE_RECONNECT_UI_ID:
                // Either connection says this, but only a business connection that is up, and has not been refused
                // or given up on since it was dialled, makes the dialog needless.
                if (Net.businessSocket?.IsVaild() != false && !Net.HasDropped)
                    CLOSE_RELOGIN_TIP_UI_EVENT.Raise();
                return true;
            case RET_SIMULATE_TIP_SHOW_RECONNECT_UI_ID:
                if (Net.businessSocket is { IsClosed: true })
                    Net.ReportDrop();
                REFRESH_RECONNECT_FAIL_SREULT_ID.Raise();
                return true;
            case RET_WALKHEART_TICK_EVENT_ID:
                User.IsCheckWalkHeart = true;
                return false;
            case REQ_RELOGIN_EXIT_ACCOUNT_ID or REQ_LOGIN_EXIT_ACCOUNT_ID:
                HandleExitLoginInfo((ExitUserLoginMsg)msg);
                return true;
            case REQ_REGISTER_ACCOUNT_ID:
                HandleRegisteInfo((RegisterMsg)msg);
                return true;
            case REQ_REGISTER_ACCOUNT_CANLOGIN:
                HandleCANLOGINInfo(msg);
                return true;
            case RET_CONNECT_WALK_SERVER_RESULT_ID:
                Debug.Log("步行服务器连接成功");
                Net.PayWhatWalkIsOwed();
                return true;
            case RET_BACK_JUANZHOU_XINSHOUCUN_ID or RET_SCENE_POINT_BACK_XINSHOUCUN_ID or REQ_ENTER_GAME_ID:
                HandleEnterGameMsg((EnterGameMsg)msg);
                return true;
            case REQ_NEW_PORT_ID:
                HandleChangeThread(msg);
                return true;
            default:
                return false;
        }
    }

    static void ConnectBusiness() => Net.ConnectBusinessServer(User.mSData.BusinessIP, User.mSData.BusinessPort);

    void StartLogin(ConnectState state, string? account, string? password)
    {
        User.IsReConnect = false;
        User.Account = account;
        User.Password = password;
        connectSucState = state;
        ViewUtil.ShowNetWaitingView();
        Net.HttpGetPort(then: ConnectBoth);
    }

    /// <summary>Dials both game servers of the chosen server afresh.</summary>
    public void ConnectBoth()
    {
        replyDeadline?.Cancel();
        ConnectBusiness();
        Net.ConnectWalkServer(User.mSData.BusinessIP, User.mSData.WalkPort);
    }

    void HandleConnectSuccInfo(IMsg msg)
    {
        if (!msg.Succeed || LoginLine() is not { } line)
            return;
        Net.SendBusinessContent(line, log: false);
        // No heartbeat runs until the reply, so nothing else would notice a server that stays silent.
        replyDeadline?.Cancel();
        replyDeadline = Net.CallLater(ReplySeconds, Net.ReportDrop);
    }

    string? LoginLine()
    {
        var (server, account, password) = (User.mSData.BusinessID, User.Account, User.Password);
        var version = DataManager.Instance.currentVersion;
        return User.IsReConnect
            ? $"re_login gamelib {server}{account} {password}"
            : connectSucState switch
            {
                ConnectState.NONE => null,
                ConnectState.REGISTE_STATE =>
                    $"pay_reg gamelib {account} {password} {server} {User.HeroIndex} {version} {User.UserName}",
                _ => $"back_login gamelib {server}{account} {password} {version}",
            };
    }

    void HandleExitLoginInfo(ExitUserLoginMsg reply)
    {
        if (!IsAdmitted(reply))
            return;
        if (reply.MsgID == REQ_RELOGIN_EXIT_ACCOUNT_ID)
        {
            GAME_CLEAR_ALL_NETPLAYER_OMONSTER_EVENT.Raise();
            GAME_CHECK_HIDDEN_TARGET_ICON_EVENT.Raise();
            GAME_CLEAR_ALL_GOODS_EVENT.Raise();
        }
        (User.IsReConnect, User.IsCheckHeart) = (false, true);
        AskToEnter(reply);
    }

    void HandleRegisteInfo(RegisterMsg reply)
    {
        if (IsAdmitted(reply))
            AskToEnter(reply);
    }

    void HandleCANLOGINInfo(IMsg msg)
    {
        if (!msg.Succeed)
            RequestRegisterUsr(User.Account, User.Password);
    }

    /// <summary>The reply's flag. The player is told of a refusal.</summary>
    bool IsAdmitted(LoginReply reply)
    {
        replyDeadline?.Cancel();
        if (reply.Succeed)
        {
            // A reply later than the deadline still lets the player in, so the drop it counted must not stay up.
            Net.TakeBackDrop();
            return true;
        }
        ViewUtil.HiddenNetWaitingView();
        ViewUtil.ShowFloatTip(reply.RetDesc);
        Net.ReportDrop();
        return false;
    }

    static void AskToEnter(LoginReply reply)
    {
        ExitUserProxy.Instance.isConnected = true;
        Net.SendBusinessContent(reply.EnterGameCommond?.Command);
    }

    void HandleChangeThread(IMsg msg)
    {
        if (!msg.Succeed)
        {
            ViewUtil.ShowFloatTip(msg.RetDesc);
            return;
        }
        replyDeadline?.Cancel();
        User.IsCheckHeart = false;
        EGameMsg = null;
        Net.CallLater(HandOffPause, ConnectBusiness);
        ExitUserProxy.Instance.SaveWholeUserInfo();
    }
}
