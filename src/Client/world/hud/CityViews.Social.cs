using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

public sealed partial class CityViews
{
    readonly ViewSlot<CommunicationView> communicationView = new(CommunicationView.PrefabPath);
    readonly ViewSlot<ChatInputDialg> dialgView = new(ChatInputDialg.PrefabPath);
    readonly ViewSlot<FriendListView> friendListView = new(FriendListView.PrefabPath);
    readonly ViewSlot<OtherAttriView> otherAttriView = new(OtherAttriView.PrefabPath);
    readonly ViewSlot<RankListView> rankListView = new(RankListView.PrefabPath);
    readonly ViewSlot<EmailInforView> mailInforView = new(EmailInforView.PrefabPath);
    readonly ViewSlot<InviteView> inviteView = new(InviteView.PrefabPath);
    readonly ViewSlot<TeamListView> teamListView = new(TeamListView.PrefabPath);
    readonly ViewSlot<TeamManagerView> teamManagerview = new(TeamManagerView.PrefabPath);

    public void CloseFriendListView() => friendListView.Close();

    void RouteSocial()
    {
        On<TaskListMsg>(GAME_SHOW_TASK_LIST_VIEW_EVENT).Reuse(communicationView, ShowCommunicationView);
        On(GAME_SHOW_CHAT_DIALOG_EVENT).Toggle(dialgView);
        On<string>(GAME_LOOK_BIG_IMAGE_EVENT)
            .OpenNew<PlayTexture>(PlayTexture.PrefabPath, (view, url) => view.ShowCurrentImage(url));
        On<FriendListMsg>(GAME_SHOW_FRIEND_LIST_VIEW_EVENT).Reuse(friendListView, (view, msg) => view.Init(msg));
        On<RankListMsg>(GAME_SHOW_RANKLIST_VIEW_EVENT).Do(ShowRankListView);
        On<EmailListMsg>(GAME_SHOW_EMAILLISTVIEW_EVENT).Reuse(mailInforView, (view, msg) => view.Init(msg));
        On<InviteViewMsg>(GAME_SHOW_INVITEVIEW_EVENT).Reuse(inviteView, (view, msg) => view.Init(msg));
        On<List<TeamInfo>>(GAME_SHOW_ACCEPT_INVITE_EVENT).Do(ShowTeamListView);
        On<TeamManagerViewMsg>(GAME_SHOW_TEAMMANGER_VIEW_EVENT).Reuse(teamManagerview, (view, msg) => view.Init(msg));
    }

    void ShowRankListView(RankListMsg msg)
    {
        if (rankListView.Live is { } open)
            open.RefreshList(msg);
        else
            rankListView.Show(Owner, view => view.Init(msg));
    }

    void ShowTeamListView(List<TeamInfo> members)
    {
        if (members.Count == 0)
            teamListView.Close();
        else
            teamListView.Show(Owner, view =>
            {
                PutBeneath(view);
                view.Init(members);
            });
    }

    static void ShowCommunicationView(CommunicationView panel, TaskListMsg msg)
    {
        panel.ShowTaskListView(msg);
        panel.ShowGold(msg);
    }
}
