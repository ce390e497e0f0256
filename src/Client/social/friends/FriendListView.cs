namespace Alderwake.Client.Social;

/// <summary>The window that lists the player's friends.</summary>
public sealed class FriendListView : MVCBehavior
{
    public const string PrefabPath = "Prefabs/Communication/FriendListView";

    /// <summary>However many notices come, the list is asked for no more often than this.</summary>
    const float SecondsBetweenAsks = 0.5f;

    /// <summary>Whether a friend list is open anywhere.</summary>
    public static bool AnyOpen => Stage.FindComponent<FriendListView>() is not null;

    [Wired]
    UIMultiScroller multiScroller = null!;

    [Wired]
    SceneObject emptyNote = null!;

    long noticesSeen;
    bool resting,
        askAgain;

    public void Init(FriendListMsg msg)
    {
        // Filled again while it is open, it keeps its place in the list.
        multiScroller.Refresh(msg.friendList);
        emptyNote.Active = msg.friendList.Count == 0;
    }

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        if (eventtype != GameEventType.GAME_REFRESH_OTHER_EQUIP_ADD_REMOVE_STATE_EVENT)
            return false;
        Refresh();
        return true;
    }

    public static void Refresh() => CityFriendMenus._instance?.LookFriendList(true);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        noticesSeen = ChatProxy.Instance.NoticesHeard;
        (resting, askAgain) = (false, false);
    }

    /// <summary>
    /// The server tells of a friendship that another player made or ended, or of a friend who came, only in a notice;
    /// an open list asks again whenever one comes, so that it never shows friends who have gone.
    /// </summary>
    protected override void OnFrame()
    {
        var heard = ChatProxy.Instance.NoticesHeard;
        if (heard == noticesSeen)
            return;
        noticesSeen = heard;
        AskAgain();
    }

    void AskAgain()
    {
        if (resting)
        {
            askAgain = true;
            return;
        }
        CommunicationProxy.AskForFriends();
        resting = true;
        CallLater(SecondsBetweenAsks, Rested);
    }

    void Rested()
    {
        resting = false;
        if (askAgain && Owner.ActiveInScene)
        {
            askAgain = false;
            AskAgain();
        }
    }
}
