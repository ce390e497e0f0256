/*
 * Runs the card of another player, which shows either the profile pages or the stall.
 * InitEquipView starts it with a PlayerAttriMsg; the buttons then send requests, and HandleEvent
 * brings the answers for the state sheet, the stall and the friendship. Two kept messages tie this
 * together: otherEquipMsg names the player whom the requests concern, and otherStateMsg holds the
 * sheet already received. OnLateFrame brings the profile back once the stall is closed.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Social;

/// <summary>Another player's profile: what they wear, their values and their stall, and what can be done with them.</summary>
public sealed class OtherAttriView : MVCBehavior
{
    public const string PrefabPath = "Prefabs/Communication/OtherAttriView";

    const int MostTeammates = 4;
    const float SecondsBetweenInvitations = 5;

    readonly ViewSlot<OtherOnSaleView> OnSaleView = new(OtherOnSaleView.Path);

    [Wired]
    Text titleText = null!;

    [Wired]
    Purse purse = null!;

    [Wired]
    Button invite = null!,
        removeButton = null!,
        addButton = null!,
        lookAttriButton = null!,
        lookEquipButton = null!;

    [Wired]
    PlayerPages pages = null!;

    /// <summary>All that gives way to the stall.</summary>
    [Wired]
    SceneObject windom = null!;

    [Wired]
    SceneObject stallPlace = null!;

    PlayerAttriMsg? otherEquipMsg;
    /// <summary>
    /// Null while no sheet has been kept for the player shown, which makes LookAttri ask for one.
    /// </summary>
    PlayerStateMsg? otherStateMsg;

    static CommunicationProxy communicateProxy => CommunicationProxy.Instance;

    string? PlayerId => otherEquipMsg?.playerID;

    bool IsFriend => otherEquipMsg?.isMyFriend == true;

    public void InitEquipView(PlayerAttriMsg msg)
    {
        otherEquipMsg = msg;
        purse.Show(msg.huangjinshu, msg.zuanshishu);
        ShowStall(false);
        // A new player drops the old sheet, or LookAttri would show the former player's values.
        if (msg.playerID != pages.Shown)
        {
            otherStateMsg = null;
            pages.ShowEquipment(msg);
        }
        // Asked again for the player whom it shows, the card stays on its page, and the toggle offers the other one.
        ShowOperateButton(isEquip: !pages.ShowsState, IsFriend);
    }

    public void AddFirend() => communicateProxy.RequestAddFriend(PlayerId);

    public void RemoveFirend() => communicateProxy.RequestRemoveFriend(PlayerId);

    public void OnSaleAction() => communicateProxy.RequestLookOnSale(PlayerId);

    public void LookAttri()
    {
        if (otherStateMsg is null)
            communicateProxy.RequestPlayerReviewAttri(PlayerId);
        else
            ShowPlayerReviewAttriView(otherStateMsg);
    }

    public void LookEquip()
    {
        // Folded first, since InitEquipView reads ShowsState to choose which toggle button to
        // offer.
        pages.FoldState();
        if (otherEquipMsg is not null)
            InitEquipView(otherEquipMsg);
    }

    public void InviteFriend()
    {
        // With 3 in teamInfoList the invitation goes out, with 4 only a tip is shown; the button
        // rests 5 seconds either way.
        if (TeamProxy.Instance.teamInfoList.Count < MostTeammates)
            TeamProxy.Instance.RequestInviteFriend(PlayerId);
        else
            ViewUtil.ShowFloatTip(Localization.Text("floatText15"));
        invite.Interactable = false;
        CallLater(SecondsBetweenInvitations, ActiveInvite);
    }

    public void ActiveInvite() => invite.Interactable = true;

    public void ChatWithFriend()
    {
        if (IsFriend && PlayerId is { } friend)
            ChatDialgView.OpenConversation(Owner.Parent, friend, Close);
        else
            ViewUtil.ShowFloatTip(Localization.Text("floatText16"));
    }

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        // A known event counts as handled even with a payload of another type: the cast gives null
        // and the handler returns.
        switch (eventtype)
        {
            case GAME_REFRESH_OTHER_EQUIP_ADD_AND_REMOVE_STATE_EVENT:
                RefreshAddRemoveState(data as RetAddOrDeleteFriendMsg);
                return true;
            case GAME_SHOW_ONSALELIST_SHOP_VIEW:
                ShowOnSaleListView(data as CommonShopMsg);
                return true;
            case GAME_PLAYER_REVIEW_ATTRI_INFO_EVENT:
                ShowPlayerReviewAttriView(data as PlayerStateMsg);
                return true;
            default:
                return false;
        }
    }

    public override void Close()
    {
        HiddenOtherChildView();
        base.Close();
    }

    /// <summary>
    /// Without the messages PlayerId is null and IsFriend false, and OnLateFrame has no profile to
    /// go back to.
    /// </summary>
    protected override void OnDisabled()
    {
        (otherEquipMsg, otherStateMsg) = (null, null);
        base.OnDisabled();
    }

    protected override void OnLateFrame()
    {
        // The stall has a cross of its own, which leads back to the profile.
        if (stallPlace.Active && !OnSaleView.IsShown && otherEquipMsg is not null)
            InitEquipView(otherEquipMsg);
        // A teammate is not invited, and the team changes while the card is open: as a player accepts, or leaves.
        invite.SetShown(!TeamProxy.Instance.IsTeammate(PlayerId));
    }

    void ShowPlayerReviewAttriView(PlayerStateMsg? msg)
    {
        // A sheet that arrives while the stall is open is dropped, not kept, so if none was held
        // LookAttri asks again.
        if (msg is null || stallPlace.Active)
            return;
        ShowOperateButton(isEquip: false, IsFriend);
        pages.ShowState(otherStateMsg = msg);
    }

    void ShowOnSaleListView(CommonShopMsg? msg)
    {
        if (msg is null)
            return;
        pages.Clear();
        // The page must be shown in the same call: with the place active and no page in it,
        // OnLateFrame returns to the profile.
        ShowStall(true);
        OnSaleView.Show(stallPlace, page => page.Init(msg));
    }

    void HiddenOtherChildView()
    {
        OnSaleView.Close();
        pages.Clear();
    }

    void ShowStall(bool shown)
    {
        if (!shown)
            OnSaleView.Close();
        (windom.Active, stallPlace.Active) = (!shown, shown);
        // It is the other player's money, and beside prices it would pass for one's own.
        purse.SetShown(!shown);
        titleText.Key = shown ? "w286" : "figure";
    }

    void RefreshAddRemoveState(RetAddOrDeleteFriendMsg? msg)
    {
        if (msg is null)
            return;
        if (msg.tipContent is not null)
            ViewUtil.ShowFloatTip(msg.tipContent);
        // Any message ID but the one for adding counts as a removal.
        var added = msg.MsgID == NetMessageType.RET_ADD_FRIEND_INFO_ID;
        // Kept in the message too, as ChatWithFriend and a later InitEquipView read IsFriend from
        // it.
        otherEquipMsg?.isMyFriend = added;
        ShowFriendButton(added);
    }

    /// <summary>
    /// The button offered is for the page not on show: with isEquip true it is the one for
    /// attributes.
    /// </summary>
    void ShowOperateButton(bool isEquip, bool isFriend)
    {
        lookAttriButton.SetShown(isEquip);
        lookEquipButton.SetShown(!isEquip);
        ShowFriendButton(isFriend);
    }

    void ShowFriendButton(bool isFriend)
    {
        removeButton.SetShown(isFriend);
        addButton.SetShown(!isFriend);
    }
}
