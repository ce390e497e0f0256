/*
 * Opens the social windows: tasks, chat, friends, ranks, mail, invitations and teams. RouteSocial
 * ties the events to handlers that show a slot under Owner or, for the team list, beneath the
 * other windows. Two slots are shared with the class's other parts: otherView shows another
 * player's attributes, and teamManagerview also receives attributes and changes of leader.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

public sealed partial class CityViews
{
    readonly ViewSlot<CommunicationView> mCommuniView = new(CommunicationView.PrefabPath);
    readonly ViewSlot<ChatInputDialg> dialgView = new(ChatInputDialg.PrefabPath);
    readonly ViewSlot<FriendListView> friendListView = new(FriendListView.PrefabPath);
    readonly ViewSlot<OtherAttriView> otherView = new(OtherAttriView.PrefabPath);
    readonly ViewSlot<RankListView> rankListView = new(RankListView.PrefabPath);
    readonly ViewSlot<EmailInforView> mailInforView = new(EmailInforView.PrefabPath);
    readonly ViewSlot<InviteView> inviteView = new(InviteView.PrefabPath);
    readonly ViewSlot<TeamListView> teamListView = new(TeamListView.PrefabPath);
    readonly ViewSlot<TeamManagerView> teamManagerview = new(TeamManagerView.PrefabPath);
    readonly ViewSlot<PlayTexture> bigImage = new(PlayTexture.PrefabPath);

    /// <summary>
    /// Public so that code outside the class can close this list; the corner menu's own friend list
    /// is a different slot.
    /// </summary>
    public void CloseFriendListView() => friendListView.Close();

    void RouteSocial()
    {
        On<TaskListMsg>(GAME_SHOW_TASK_LIST_VIEW_EVENT, ShowCommunicationView);
        On(GAME_SHOW_CHAT_DIALOG_EVENT, ShowChatDialg);
        On<string>(GAME_LOOK_BIG_IMAGE_EVENT, LookBigImage);
        On<FriendListMsg>(GAME_SHOW_FRIEND_LIST_VIEW_EVENT, ShowFriendListView);
        On<RankListMsg>(GAME_SHOW_RANKLIST_VIEW_EVENT, ShowRankListView);
        On<EmailListMsg>(GAME_SHOW_EMAILLISTVIEW_EVENT, ShowEmailInforView);
        On<InviteViewMsg>(GAME_SHOW_INVITEVIEW_EVENT, ShowInviteView);
        On<List<TeamInfo>>(GAME_SHOW_ACCEPT_INVITE_EVENT, ShowTeamListView);
        On<TeamManagerViewMsg>(GAME_SHOW_TEAMMANGER_VIEW_EVENT, ShowTeamManagerView);
    }

    /// <summary>
    /// One message fills both the task list and the gold, so the two are updated together.
    /// </summary>
    void ShowCommunicationView(TaskListMsg msg) => mCommuniView.Show(Owner, panel =>
        {
            panel.ShowTaskListView(msg);
            panel.ShowGold(msg);
        });

    /// <summary>
    /// The event carries no wish to open or close: raising it again reverses what the last one did.
    /// </summary>
    void ShowChatDialg() => Toggle(dialgView);

    /// <summary>Shows a picture of the chat, in the viewer that is open or on its way if there is one.</summary>
    void LookBigImage(string url) => bigImage.Show(Owner, view => view.ShowCurrentImage(url));

    void ShowFriendListView(FriendListMsg msg) => friendListView.Show(Owner, view => view.Init(msg));

    void ShowEmailInforView(EmailListMsg msg) => mailInforView.Show(Owner, view => view.Init(msg));

    void ShowInviteView(InviteViewMsg msg) => inviteView.Show(Owner, view => view.Init(msg));

    void ShowTeamManagerView(TeamManagerViewMsg msg) => teamManagerview.Show(Owner, view => view.Init(msg));

    void ShowRankListView(RankListMsg msg)
    {
        // An open list is refreshed in place. One still loading is not Live yet, so it goes
        // through Show and starts with Init.
        if (rankListView.Live is { } open)
            open.RefreshList(msg);
        else
            rankListView.Show(Owner, view => view.Init(msg));
    }

    void ShowTeamListView(List<TeamInfo> members)
    {
        // The list is the whole team, not a change to it: two members show the list with both, and
        // an empty list means there is no team left to show. CityFriendMenus raises the same event
        // after a scene starts, but only with members.
        if (members.Count == 0)
            teamListView.Close();
        else
            ShowBeneath(teamListView, view => view.Init(members));
    }
}
