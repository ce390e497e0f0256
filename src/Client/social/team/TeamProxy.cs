/*
 * Tracks who else is in the player's team and tells the rest of the client when that changes. The
 * constructor maps reply codes to handlers, and HandleEvent passes every message to that table.
 * The handlers edit teamInfoList and then raise events for the member list, the leader mark and
 * the team mark. The list object is shared with those who receive the event, so it is edited in
 * place and not replaced. The player's own entry is kept out, because leadership and team state
 * are worked out from the others.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Social;

/// <summary>Keeps the list of the player's teammates, and sends the requests that need no window of their own.</summary>
public sealed class TeamProxy : Proxy<TeamProxy>
{
    /// <summary>Far more than a team holds, and no more than a team list keeps.</summary>
    public const int MostListed = 16;

    readonly MessageCases cases = new();

    public TeamProxy()
    {
        // Applies only to a failed reply while teammates are still listed: the local team is then
        // dropped.
        cases.When<IMsg>(msg => !msg.Succeed && TeamState(), _ => Disband(), 400);
        cases.Handle<IMsg>(msg => ViewUtil.ShowFloatTip(msg.RetDesc), 401, 405, 408, 410, 415);
        cases.ShowQuietly(GAME_SHOW_INVITEVIEW_EVENT, 403);
        cases.Result<TeamListMsg>(HandleNewcomers, 407);
        cases.Quietly<TeamListMsg>(HandleRefresh, 409);
        cases.Result<TeamListMsg>(HandleJoined, 411);
        cases.Show(GAME_SHOW_TEAMMANGER_VIEW_EVENT, 413);
        // Codes 417 and 419 name the member who went; 421 is treated as the player's own
        // departure.
        cases.Result<TakeOutMsg>(msg => HandleMemberGone(msg, msg.takeOutID), 417, 419);
        cases.Result<IMsg>(msg => HandleMemberGone(msg, OwnId), 421);
    }

    /// <summary>The other members, never the player. Empty outside a team; the same list for the whole run.</summary>
    public List<TeamInfo> teamInfoList { get; } = [];

    static string? OwnId => UserData.Instance.UserUniqueID;

    public void RequestInviteFriend(string? id) => SembleNotifyProxy.Instance.RequestCommond($"tm_a {id}");

    public void RequestTeamMateInfo(string? teamMateid) =>
        SembleNotifyProxy.Instance.RequestCommond($"tm_ck {teamMateid}");

    public bool IsTeammate(string? id) => IndexOf(teamInfoList, id) >= 0;

    /// <summary>Whether the player is in a team.</summary>
    public bool TeamState() => teamInfoList.Count > 0;

    /// <summary>The team's id as position reports carry it.</summary>
    public string TeammateState() => TeamState() ? teamInfoList[0].teamId : OtherPlayerData.NoTeam;

    public override bool HandleEvent(IMsg msg) => cases.Answer(msg);

    /// <summary>
    /// Gives the place of the first member with this id, or -1, which callers test before using it.
    /// </summary>
    static int IndexOf(List<TeamInfo> members, string? id)
    {
        for (var i = 0; i < members.Count; i++)
            if (members[i].teamMateID == id)
                return i;
        return -1;
    }

    static void Remove(List<TeamInfo> members, string? id)
    {
        if (IndexOf(members, id) is >= 0 and var index)
            members.RemoveAt(index);
    }

    static void ShowLeaderMark(bool leads) => GAME_SHOW_ISMEHEADER_EVENT.Raise(leads);

    static void ShowTeamMark(bool inTeam) => GAME_REFRESH_MPLAYER_TEAMTAG_EVENT.Raise(inTeam);

    static void ReportChange() => NetManager.Instance.SendBusinessContent("uvf");

    void ShowMembers() => GAME_SHOW_ACCEPT_INVITE_EVENT.Raise(teamInfoList);

    /// <summary>Lists each member once: one who is listed already takes the new entry's place.</summary>
    void AddOthers(TeamListMsg msg)
    {
        // The limit applies to new ids only: with 16 listed, a seventeenth is dropped, but an
        // entry for a known member still replaces the old one.
        foreach (var member in msg.teamMateList)
            if (member.teamMateID == OwnId)
                continue;
            else if (IndexOf(teamInfoList, member.teamMateID) is >= 0 and var listed)
                teamInfoList[listed] = member;
            else if (teamInfoList.Count < MostListed)
                teamInfoList.Add(member);
    }

    void HandleNewcomers(TeamListMsg msg)
    {
        // Read before AddOthers fills the list, after which the answer would be lost.
        var wasAlone = !TeamState();
        ShowTeamMark(true);
        ReportChange();
        // Judged on the members listed before the newcomers. A player who was alone has an empty
        // list, so the leader mark is shown; an existing leader among the others hides it.
        ShowLeaderMark(!teamInfoList.Exists(member => member.isHeader));
        AddOthers(msg);
        ShowMembers();
        // This second raise comes after the list is filled, when TeammateState can already read a
        // team id from it.
        if (wasAlone)
            ShowTeamMark(true);
    }

    void HandleJoined(TeamListMsg msg)
    {
        // Joining brings a full list, so entries from an earlier team must go first.
        teamInfoList.Clear();
        ShowLeaderMark(false);
        AddOthers(msg);
        ShowMembers();
        ShowTeamMark(true);
    }

    void HandleRefresh(TeamListMsg msg)
    {
        // Leadership is read from the message, since the player's own entry is not kept in the
        // list.
        ShowLeaderMark(msg.teamMateList.Exists(member => member.teamMateID == OwnId && member.isHeader));
        if (TeamState())
        {
            Remove(teamInfoList, OwnId);
            // Update changes known members only, so a refresh adds nobody to a list that has
            // entries. An empty list is filled through AddOthers instead.
            msg.teamMateList.ForEach(Update);
        }
        else
        {
            AddOthers(msg);
            ShowTeamMark(true);
        }
        ShowMembers();
    }

    void Update(TeamInfo fresh)
    {
        // Name, room and team id keep their first values. TeamInfo is a struct, so the changed
        // copy must be written back to its place.
        if (IndexOf(teamInfoList, fresh.teamMateID) is >= 0 and var index)
            teamInfoList[index] = teamInfoList[index] with
            {
                teamIcon = fresh.teamIcon,
                teamLevel = fresh.teamLevel,
                hpPercent = fresh.hpPercent,
                isHeader = fresh.isHeader,
                teamMatePos = fresh.teamMatePos,
            };
    }

    void HandleMemberGone(IMsg msg, string? id)
    {
        ReportChange();
        ViewUtil.ShowSuccFloatTip(msg.RetDesc);
        if (id == OwnId)
        {
            // Disband raises the list event itself, so the method stops here and does not raise it
            // twice.
            Disband();
            return;
        }
        Remove(teamInfoList, id);
        ShowMembers();
    }

    void Disband()
    {
        // Emptied before the events are raised, as ShowMembers hands out this very list.
        teamInfoList.Clear();
        ShowMembers();
        ShowLeaderMark(false);
        ShowTeamMark(false);
    }
}
