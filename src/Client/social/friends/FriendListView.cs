namespace Alderwake.Client.Social;

/// <summary>The window that lists the player's friends.</summary>
public sealed class FriendListView : MVCBehavior
{
    public const string PrefabPath = "Prefabs/Communication/FriendListView";

    /// <summary>Whether a friend list is open anywhere.</summary>
    public static bool AnyOpen => Stage.FindComponent<FriendListView>() is not null;

    [Wired]
    UIMultiScroller multiScroller = null!;

    [Wired]
    SceneObject emptyNote = null!;

    public void Init(FriendListMsg msg)
    {
        multiScroller.Bind(msg.friendList);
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
}
