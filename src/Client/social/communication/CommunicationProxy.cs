using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Social;

/// <summary>Speaks for friends, ranks and the pages of the communication panel.</summary>
public sealed class CommunicationProxy : Proxy<CommunicationProxy>
{
    readonly MessageCases cases = new();

    public CommunicationProxy()
    {
        cases.Result<FriendListMsg>(HandleFriendList, 265);
        cases.Result<RetAddOrDeleteFriendMsg>(DeleteFriend, 270);
        cases.Result<IMsg>(AddFriend, 272);
        cases.Always(GAME_SHOW_RANKLIST_VIEW_EVENT, 365);

        cases.Show(GAME_SHOW_RMB_SHOP_CITY_VIEW_EVENT, 279);
        cases.Result<IMsg>(HandlePurchase, 283, 285);
        cases.Result<IMsg>(Congratulate, 648);
        cases.Show(GAME_SHOW_PRESTAGE_INTRO_INFO_VIEW_EVENT, 287);
        cases.Show(GAME_SHOW_INTRO_LIFE_SKILL_VIEW_EVENT, 289);
        cases.Show(GAME_REFRESH_INTRO_SKILL_DETAIL_VIEW_EVENT, 291);

        cases.Show(GAME_SHOW_USER_SET_VIEW_EVENT, 297);
        cases.Handle<IMsg>(HandleSetting, 299, 301, 303);

        cases.Result<IMsg>(HandleGemForge, 307, 311);
        cases.Result<IMsg>(HandleInlayList, 313);
        cases.Result<IMsg>(HandleInlay, 319, 323);

        cases.Handle<IMsg>(HandleTaskDrop, 20035);
        cases.Show(GAME_SHOW_TASK_LIST_VIEW_EVENT, 20040);
        cases.Result<TaskDetailMsg>(HandleTaskDetail, 20042);
    }

    public void RequestTaskList() => Request("vut 999999");

    public void RequestPmhList() => Request("auc");

    public void RequestFriendList() => Request(nameof(redPointType.qqs));

    /// <summary>Asks for the friends without holding the player up, as when a friendship has changed.</summary>
    public static void AskForFriends() => NetManager.Instance.SendBusinessContent(nameof(redPointType.qqs));

    public void RequestRemoveFriend(string? id) => Request($"dfr {id} 0");

    public void RequestAddFriend(string? id) => Request($"addf {id}");

    public void RequestLookOnSale(string? id) => Request($"svo {id}");

    // The servers expect both blanks.
    public void RequestRmbShopCity() => Request("tsp  zs");

    public void RequestUserSetView() => Request("sgmn");

    public void RequestLookPrestageIntro() => Request("csw wudang");

    public void RequestMakeSkillInfo() => Request("csk zhizuo");

    public void RequestGatherSkillInfo() => Request("csk caiji");

    public void LookGemForgeInfo() => Request("bshc");

    public void RequestEquipGemListInfo() => Request("bsxq");

    public void RequestEquipedEquipInfo(string? playerid) =>
        EquipPackageProxy.Instance.RequestEquipedEquipInfo(playerid);

    public void RequestPlayerReviewAttri(string? id) => PlayerStateAttriProxy.Instance.RequestPlayerReviewAttri(id);

    public override bool HandleEvent(IMsg msg) => cases.Answer(msg);

    static void Request(string command) => SembleNotifyProxy.Instance.RequestCommond(command);

    static void Congratulate(IMsg msg) => ViewUtil.ShowSuccFloatTip(msg.RetDesc);

    /// <summary>
    /// The friend list and the chat's private page ask with the same command, and the answer opens what asked last. An
    /// open friend list shows the same friends, so it is filled again whoever asked: a chat begun from the list leaves
    /// the chat as the last to ask, and a friend added after it would be missing.
    /// </summary>
    static void HandleFriendList(FriendListMsg msg)
    {
        ChatProxy.Instance.HandleFriendList(msg.friendList);
        var chatAsked = ChatProxy.Instance.isPrivateChatnotFriendList;
        if (chatAsked)
            GAME_REFRESH_PRIVATE_CHAT_VIEW_EVENT.Raise();
        if (!chatAsked || FriendListView.AnyOpen)
            GAME_SHOW_FRIEND_LIST_VIEW_EVENT.Raise(msg);
    }

    static void AddFriend(IMsg msg)
    {
        AnnounceFriendship(msg);
        AskForFriends();
    }

    static void DeleteFriend(RetAddOrDeleteFriendMsg msg)
    {
        AnnounceFriendship(msg);
        ChatProxy.Instance.RemovePartner(msg.friendID);
    }

    // The friend list and the profile may both be open, and an event reaches only one listener.
    static void AnnounceFriendship(IMsg msg)
    {
        GAME_REFRESH_OTHER_EQUIP_ADD_REMOVE_STATE_EVENT.Raise(msg);
        GAME_REFRESH_OTHER_EQUIP_ADD_AND_REMOVE_STATE_EVENT.Raise(msg);
    }

    static void HandlePurchase(IMsg msg)
    {
        Congratulate(msg);
        NOTIFY_REFRESH_MONEY_INFO_EVENT.Raise(msg);
    }

    static void HandleSetting(IMsg msg)
    {
        if (msg.Succeed)
            GAME_REFRESH_USER_VIEW_EVENT.Raise(msg);
        GAME_REFRESHSHOW_TIP_EVENT.Raise(msg);
    }

    static void HandleGemForge(IMsg msg)
    {
        GAME_SHOW_GEM_FORGE_VIEW_EVENT.Raise(msg);
        if (msg.MsgID == NetMessageType.RET_FORGE_GEM_RETURN_INFO_ID)
            NetManager.Instance.SendBusinessContent("op bs");
        Congratulate(msg);
    }

    static void HandleInlayList(IMsg msg)
    {
        GAME_CLOSE_VIEW_EVENT.Raise();
        GAME_SHOW_GEM_EQUIP_VIEW_EVENT.Raise(msg);
    }

    static void HandleInlay(IMsg msg)
    {
        Congratulate(msg);
        GAME_CLOSE_VIEW_EVENT.Raise();
        GAME_EQUIP_GEM_SUC_REFRESH_PANEL_EVENT.Raise(msg);
    }

    static void HandleTaskDrop(IMsg msg)
    {
        if (!MessageCases.Succeeded(msg))
            return;
        GAME_SHOW_REFRESH_TASK_LIST_EVENT.Raise(msg);
        SembleNotifyProxy.RequestTaskMarks();
        if (!string.IsNullOrEmpty(msg.RetDesc))
            Congratulate(msg);
    }

    static void HandleTaskDetail(TaskDetailMsg msg)
    {
        GAME_SHOW_TASK_DETAIL_VIEW_EVENT.Raise(msg);
        if (msg.detailInfo.taskTargetMsg is { } targets)
            GAME_TASKGUIDE_CREATE_TALKVIEW_EVENT.Raise(targets);
    }
}
