/*
 * Turns replies about the scene into game events: NPCs, goods, monsters, travel and tasks.
 * AddWorldCases fills the shared cases table; the two travel numbers are guarded by MayTravel,
 * while some handlers registered with Handle judge success themselves. A talk reply can also
 * change task state: it clears the TaskMark or asks the server for fresh marks before the talk
 * view is raised.
 */
using static Alderwake.Client.Core.GameEventType;
using static Alderwake.Client.Net.NetMessageType;

namespace Alderwake.Client.Net;

public sealed partial class SembleNotifyProxy
{
    void AddWorldCases()
    {
        cases.Result<IMsg>(HandSecondConfirmInfo, 39, 41, 44, 48, 243, 269, 321, 3002);
        cases.Handle<IMsg>(HandleRemoveNpc, 2017);
        cases.Handle<NotifyGoodsMsg>(HandleRemoveGoods, 2019);
        cases.Handle<IMsg>(HandleNotifyMonsterMove, 2038);
        cases.When<IMsg>(MayTravel, HandleHotPintMsg, 6500);
        cases.When<IMsg>(MayTravel, HandleCopyRoomMsg, 6501);
        cases.Result<NpcTriggerkMsg>(HandleNpcTriggerInfo, 20020);
        cases.Handle<IMsg>(HandleNpcTalkMessage, 20021, 20022, 20023, 20033, 20037);
        cases.Handle<IMsg>(_ => GAME_CITY_PLEASE_REFRESH_WHOLE_INFO_EVENT.Raise(), 20024);
        cases.Handle<GoodsTriggerMsg>(HandleTriggerSceneGoodsInfo, 20070, 20071, 20072, 20073, 20074, 20075);
        cases.Handle<PickUpGoodsMsg>(HandlePickGoodsInfo, 20081);
        cases.Result<IMsg>(HandleTriggerGoodsInfo, 20082, 20083, 20084, 20085);
    }

    public static void HandleRefreshGoods(IMsg msg) => SceneInfoProxy.Instance.RequestRefreshSceneGoodsInfo();

    /// <summary>
    /// The failure text may be a key or plain words: IfKey looks up the one and keeps the other as
    /// sent.
    /// </summary>
    static bool MayTravel(IMsg msg) => MessageCases.Succeeded(msg, Describe.IfKey);

    static void HandleRemoveGoods(NotifyGoodsMsg msg)
    {
        // Both events carry only the id. The state shown for the goods is hidden first; then
        // typeThis picks the removal, 1 for a box and any other value for scene goods.
        GAME_TOP_GOODS_STATE_HIDDEN_EVENT.Raise(msg.GoodsID);
        (msg.typeThis == 1 ? GAME_CITY_REMOVE_BOX_EVENT : NOTIFY_SCENE_GOODS_REMOVE_EVENT).Raise(msg.GoodsID);
    }

    /// <summary>Buttons that come for anyone but the nearest of those whose reach holds the player, as the answer
    /// to an NPC that the player has since walked away from, are not shown.</summary>
    static void HandleNpcTriggerInfo(NpcTriggerkMsg msg)
    {
        if (!NpcReaches.Instance.Serves(msg.npcID))
            return;
        // The old talk view and this NPC's top state go before the new buttons come.
        GAME_NPC_HIDDEN_TALKVIEW_EVENT.Raise();
        GAME_TOP_NPC_STATE_HIDDEN_EVENT.Raise(msg.npcID);
        GAME_RIGHT_NPC_STATE_CREATE_EVENT.Raise(new FollowStateInfo(null, msg.npcID, 0, msg.stateList));
    }

    static void HandleNpcTalkMessage(IMsg msg)
    {
        if (!MessageCases.Succeeded(msg))
        {
            // A failed reply takes the buttons away and stops, so no task mark or talk view
            // follows it.
            GAME_RIGHT_NPC_STATE_HIDDEN_EVENT.Raise();
            return;
        }
        if (msg.MsgID == RET_NPC_GUID_NAMED_ID)
            ExitUserProxy.Instance.SaveWholeUserInfo();
        if (msg.MsgID == RET_TASK_COMMIT_TASK_ID)
        {
            // The task is handed in, so the arrow and the star go, until the next task's targets come.
            TaskMark.Current.Clear();
            GAME_TASKGUIDE_HIDDEN_TALKVIEW_EVENT.Raise();
        }
        // A commit reply passes both tests: the mark is cleared above, then fresh ones are
        // requested. A receive reply only requests them.
        if (msg.MsgID is RET_TASK_RECEIVE_TASK_ID or RET_TASK_COMMIT_TASK_ID)
            RequestTaskMarks();
        GAME_NPC_CREATE_TALKVIEW_EVENT.Raise(msg);
    }

    /// <summary>Asks afresh for what a change of tasks alters in the scene.</summary>
    public static void RequestTaskMarks()
    {
        // Sent straight through NetManager, not by RequestCommond, so no waiting view is put up
        // for these two.
        NetManager.Instance.SendBusinessContent("uvm");
        NetManager.Instance.SendBusinessContent("uvn");
    }

    static void HandleTriggerSceneGoodsInfo(GoodsTriggerMsg msg)
    {
        // Failure is more than a missing display: it removes the goods with that id.
        if (MessageCases.Succeeded(msg))
            GAME_TOP_CREATE_SCENE_GOODS_STATE_EVENT.Raise(new FollowStateInfo(null, msg.goodsID, 0, msg.stateList));
        else
            GAME_REMOVE_SCENE_GOODS_EVENT.Raise(msg.goodsID);
    }

    static void HandlePickGoodsInfo(PickUpGoodsMsg msg)
    {
        // Removal does not depend on success: a failed reply that names its goods still removes
        // them, then shows its description. A reply without an id removes nothing.
        if (!string.IsNullOrEmpty(msg.GoodsID))
        {
            GAME_TOP_GOODS_STATE_HIDDEN_EVENT.Raise(msg.GoodsID);
            GAME_CITY_REMOVE_GOODS_EVENT.Raise(msg.GoodsID);
        }
        if (!msg.Succeed)
            ViewUtil.ShowFloatTip(msg.RetDesc);
    }

    static void HandSecondConfirmInfo(IMsg msg) => GAME_SHOW_SECOND_CONFIRM_VIEW_EVENT.Raise(msg);

    static void HandleRemoveNpc(IMsg msg) => NOTIFY_SCENE_NPC_REMOVE_EVENT.Raise(msg);

    static void HandleNotifyMonsterMove(IMsg msg) => NOTIFY_MONSTER_MOVE_EVENT.Raise(msg);

    static void HandleHotPintMsg(IMsg msg) => GAME_TRIGGER_HOT_POINT_EVENT.Raise(msg);

    static void HandleCopyRoomMsg(IMsg msg) => GAME_TRIGGER_COPYROOM_EVENT.Raise(msg);

    static void HandleTriggerGoodsInfo(IMsg msg) => Congratulate(msg.RetDesc);
}
