/*
 * Shows one teammate and turns the panel's buttons into commands to the server. Init keeps the
 * message, from which the later commands take their player and team ids. Equipment and state
 * sheets come separately and are passed on to the shared pages. Commands for the leader go through
 * Order, which checks meHeader; the others go straight to CloseAndSend.
 */
namespace Alderwake.Client.Social;

/// <summary>One member of the team, with all that can be done to them and to the team.</summary>
public sealed class TeamManagerView : MVCBehavior
{
    public const string PrefabPath = "Prefabs/CityView/TeamManager";

    [Wired]
    Text roomName = null!,
        rightState = null!;

    [Wired]
    Button addFriend = null!;

    [Wired]
    PlayerPages pages = null!;

    TeamManagerViewMsg? tMsg;
    /// <summary>
    /// Worked out from TeamProxy when the panel is enabled, and overwritten by IsMeHeader.
    /// </summary>
    bool meHeader;

    public void Init(TeamManagerViewMsg msg)
    {
        tMsg = msg;
        NetManager.Instance.SendBusinessContent($"lc {msg.playerID}");
        (roomName.Value, rightState.Value) = (msg.roomName, msg.rightState);
        addFriend.SetShown(!msg.isFriend);
    }

    public void InitEquip(PlayerAttriMsg msg) => pages.ShowEquipment(msg);

    public void IsMeHeader(bool isHeader) => meHeader = isHeader;

    public void Promotion() => Order($"tm_xx {tMsg?.playerID}");

    public void TakeOut() => Order($"tm_yy {tMsg?.playerID}");

    public void DisssolveTeam() => Order($"tm_zz {tMsg?.teamId}");

    public void AddFriend() => CloseAndSend($"addf {tMsg?.playerID}");

    public void LeaveTeam() => CloseAndSend($"tm_kk {tMsg?.teamId}");

    public void CloseBtn()
    {
        // Clearing forgets the shown id, so opening the same member again builds the model afresh.
        pages.Clear();
        Close();
    }

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        if (eventtype != GameEventType.GAME_PLAYER_REVIEW_ATTRI_INFO_EVENT)
            return false;
        // Other data is ignored, yet the event still counts as handled.
        if (data is PlayerStateMsg state)
            ShowPlayerReviewAttriView(state);
        return true;
    }

    // The lead may have changed hands while the panel lay in the pool.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        InitMeHeader();
    }

    void ShowPlayerReviewAttriView(PlayerStateMsg msg) => pages.ShowState(msg);

    /// <summary>
    /// The list leaves the player out, so a team in which nobody listed leads is led by the player.
    /// An empty list means no team, and gives false.
    /// </summary>
    void InitMeHeader() =>
        meHeader = TeamProxy.Instance.teamInfoList is { Count: > 0 } others && !others.Exists(other => other.isHeader);

    /// <summary>Sends what only the leader may.</summary>
    void Order(string command)
    {
        if (meHeader)
            CloseAndSend(command);
        else
            ViewUtil.ShowFloatTip(Localization.Text("floatText19"));
    }

    void CloseAndSend(string command)
    {
        // The command was built by the caller, so closing the panel first cannot change the ids in
        // it.
        CloseBtn();
        NetManager.Instance.SendBusinessContent(command);
    }
}
