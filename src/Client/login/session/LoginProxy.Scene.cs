using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Login;

// Where the role is: the entry reply, and the rooms of its scene.
public sealed partial class LoginProxy
{
    bool isFirstEnterGame = true;

    /// <summary>The last successful entry reply; none before the first and during a hand-off.</summary>
    public EnterGameMsg? EGameMsg { get; set; }

    /// <summary>The room that the player is in, by its place in <see cref="sRoomsMsg"/>.</summary>
    public int markRoomIndex { get; set; }

    public SceneRoomsMsg? sRoomsMsg { get; set; }

    public static void HandleConnetWalker(IMsg msg)
    {
        if (msg.Succeed)
            WalkerProxy.Instance.InitEnterRoom();
    }

    public void EnterRoom(int index)
    {
        if (index == markRoomIndex || sRoomsMsg?.sRoomInfos?.ElementAtOrDefault(index) is not { } room)
            return;
        markRoomIndex = index;
        ViewUtil.ShowNetWaitingView();
        Net.SendBusinessContent(room.roomCmd?.Command);
    }

    /// <summary>As <see cref="EnterRoom"/>, but outside the village room 0 leads back to it.</summary>
    public void BackMainRoom(int index)
    {
        if (index == 0 && EGameMsg?.SInfo?.SceneID != "w1")
            Net.SendBusinessContent("m w1/n1");
        else
            EnterRoom(index);
    }

    static void RefreshLoadedScene(NetMessageType entry)
    {
        GAME_CITY_PLEASE_REFRESH_WHOLE_INFO_EVENT.Raise(entry);
        if (entry == NetMessageType.REQ_ENTER_GAME_ID)
        {
            WalkerProxy.Instance.ReportEnterRoom();
            return;
        }
        var byScroll = entry == NetMessageType.RET_BACK_JUANZHOU_XINSHOUCUN_ID;
        GAME_CLEAR_ALL_FOLLOW_EVENT.Raise();
        (byScroll ? GAME_CLOSE_VIEW_EVENT : GAME_CLOSE_HOT_POINT_VIEW_EVENT).Raise();
        GAME_RESTORE_PLAYER_POSITION_EVENT.Raise();
    }

    void HandleEnterGameMsg(EnterGameMsg msg)
    {
        ViewUtil.HiddenNetWaitingView();
        if (msg.OffersEnergy)
            AdsManager.OfferEnergy();
        if (!msg.Succeed)
        {
            msg.WritePlayerState();
            ViewUtil.ShowFloatTip(msg.RetDesc);
            return;
        }
        if (msg.SInfo?.CurrentSceneName is not { } sceneName || !LoadSceneUtil.IsPlaceOfTheWorld(sceneName))
        {
            LeaveForNoPlace(msg.SInfo?.CurrentSceneName);
            return;
        }
        msg.WritePlayerState();
        ExitUserProxy.Instance.SaveWholeUserInfo();
        EGameMsg = msg;
        markRoomIndex = msg.SInfo.LastRoomIndex;
        WalkerProxy.Instance.ReportTbMove();
        if (Stage.SceneName == sceneName)
            RefreshLoadedScene(msg.MsgID);
        else
            LoadSceneUtil.LoadScene(sceneName);
        if (LoginOptionView.gochangeRole)
            LoginOptionView.gochangeRole = false;
        else if (isFirstEnterGame)
            isFirstEnterGame = false;
        else
            return;
        HandleFirstEnterGame();
    }

    static void HandleFirstEnterGame() => Purchase.CheckGoogleOrderId();

    /// <summary>
    /// The server has put the role in a place of a newer version of the game, which this one cannot show, in a scene
    /// that is no place of the world at all, such as the login, or in none. The session ends before the player leaves
    /// the scene they are in, and the login tells them why. Nothing of the reply is kept.
    /// </summary>
    void LeaveForNoPlace(string? sceneName)
    {
        var (why, notice) = sceneName switch
        {
            null => ("in no scene", "placeNotNamed"),
            _ when !Stage.HasScene(sceneName) => (
                $"in the scene \"{sceneName}\", which this version lacks",
                "placeMissing"
            ),
            _ => ($"in the scene \"{sceneName}\", which is no place of the world", "placeOutsideWorld"),
        };
        Debug.LogWarning($"The server has put the role {why}.");
        replyDeadline?.Cancel();
        Net.Hangup();
        var told = Localization.Text(notice);
        if (Stage.SceneName == LoadSceneUtil.LoginScene)
        {
            ViewUtil.ShowFloatTip(told);
            return;
        }
        LoginOptionView.TellOnReturn(told);
        LoadSceneUtil.LoadScene(LoadSceneUtil.LoginScene);
    }
}
