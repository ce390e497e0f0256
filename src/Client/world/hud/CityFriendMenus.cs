namespace Alderwake.Client.World;

/// <summary>The HUD's corner with the room's name and the shortcuts to tasks, auctions and hot sales.</summary>
public sealed class CityFriendMenus : Component
{
    const float SecondsUntilTeamList = 0.5f;

    readonly ViewSlot<FriendListView> friendListView = new(FriendListView.PrefabPath);

    [Wired]
    Text cityNameText = null!;

    [Wired]
    SceneObject taskTipbk = null!;

    public static CityFriendMenus? _instance => Stage.FindComponent<CityFriendMenus>();

    public void RefreshRoomInfo()
    {
        CityName.Announce(cityNameText);
        taskTipbk.Active = UserData.Instance.haveTask;
    }

    public void LookTaskList()
    {
        CommunicationProxy.Instance.RequestTaskList();
        taskTipbk.Active = UserData.Instance.haveTask = false;
    }

    public void LookFriendList(bool isOpen)
    {
        SoundManager.Instance.playTouchButtonSound();
        if (isOpen)
            CommunicationProxy.Instance.RequestFriendList();
    }

    /// <summary>Opens a friend list of the corner's own, unless that is open.</summary>
    public void ShowHotPointListView(FriendListMsg msg)
    {
        // A window fills its parent, and the corner is too small for one.
        if (friendListView.Live is null)
            friendListView.Show(Owner.Parent, view => view.Init(msg));
    }

    public void CloseHotPointListView() => friendListView.Close();

    public void LookPmh() => CommunicationProxy.Instance.RequestPmhList();

    public void LookhotSales() => ViewUtil.ShowFloatTip(Localization.IfKey("限时热销暂未开放"));

    protected override void OnStarted()
    {
        RefreshRoomInfo();
        CallLater(SecondsUntilTeamList, ShowTeam);
    }

    /// <summary>The team outlasts a scene, but its list on the HUD does not.</summary>
    static void ShowTeam()
    {
        if (TeamProxy.Instance.teamInfoList is { Count: > 0 } members)
            GameEventType.GAME_SHOW_ACCEPT_INVITE_EVENT.Raise(members);
    }
}
