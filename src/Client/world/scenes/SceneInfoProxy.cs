/*
 * Sends the commands that the stored entry reply supplied for a room's contents, and turns the
 * answers into game events. The request methods look the command up in LoginProxy's EGameMsg at
 * each call, so a new entry reply changes what they send at once. Answers come back through
 * HandleEvent, which hands successes to Announce and logs failures with the text from FailureNote.
 * Two answers are also kept: the NPC list in npcMsg, which ChangeNpcState edits later, and the
 * room list in LoginProxy.
 */
using static Alderwake.Client.Core.GameEventType;
using static Alderwake.Client.Net.NetMessageType;

namespace Alderwake.Client.World;

/// <summary>Asks for what a room holds and announces the answers. It leaves every message for later listeners too.</summary>
public sealed class SceneInfoProxy : Proxy<SceneInfoProxy>
{
    /// <summary>The room of new recruits, where there is no fighting and no role panel.</summary>
    public const string RecruitRoom = "Recuit";

    /// <summary>
    /// Null until the first successful NPC answer; until then ChangeNpcState does nothing.
    /// </summary>
    SceneNpcsMsg? npcMsg;

    static EnterGameMsg? Entry => LoginProxy.Instance.EGameMsg;

    public void RequestRefreshIconInfo() => Send(Entry?.RefreshLeftPInfoCommond);

    public void RefreshTeam() => NetManager.Instance.SendBusinessContent("tm");

    public void RequestRefreshNpcInfo() => Send(Entry?.RefreshNpcsInfoCommond);

    public void RequestRefreshMonsterInfo() => Send(Entry?.RefreshMonstorsInfoCommond);

    public void RequestRefreshOtherPlayerInfo() => Send(Entry?.RefreshOtherPlayerCommond);

    public void RequestRefreshDoorsInfo() => Send(Entry?.RefreshDoorsCommond);

    public void RequestRefreshTransitPointInfo() => Send(Entry?.RefreshTransitPointCommond);

    public void RequestRefreshSceneGoodsInfo() => Send(Entry?.RefreshSceneGoodsCommond);

    public void RequestRefreshRoomCommandInfo() => Send(Entry?.RefreshRoomsCommand);

    public void RefreshOperates()
    {
        // A null room id also differs from RecruitRoom, so the command still goes out then.
        if (UserData.Instance.CurrentRoomID != RecruitRoom)
            NetManager.Instance.SendBusinessContent("fm");
    }

    /// <summary>Changes the mark that the NPC will show when the player walks away from it.</summary>
    public void ChangeNpcState(string? npcid, NpcHeadFunc type) =>
        npcMsg?.SNpcList.Find(npc => npc.NpcID == npcid)?.NStateType = type;

    public override bool HandleEvent(IMsg msg)
    {
        // This id is tested before Succeed because its event is raised on failure too, with null
        // in place of the message, so its listeners must accept null. Announce has no case for it
        // and would drop a success without a sign.
        if (msg.MsgID == RET_FIGHT_OPERATES_INFO_ID)
            GAME_SHOW_OPERATE_BUTTONS_EVENT.Raise(msg.Succeed ? msg : null);
        else if (msg.Succeed)
            Announce(msg);
        else if (msg.MsgID == RET_QUERY_SCENE_HOT_POINTS_ID)
            Debug.Log("刷新 传送点---- 数据失败");
        else if (FailureNote(msg.MsgID) is { } note)
            Debug.LogError(note);
        return false;
    }

    static void Send(CommandInfo? command)
    {
        // Null when no entry reply is stored or the reply holds no such command; the request is
        // then dropped without a log.
        if (command is not null)
            NetManager.Instance.SendBusinessContent(command.Command);
    }

    void Announce(IMsg msg)
    {
        switch (msg.MsgID)
        {
            case REQ_QUERY_PLAYER_ICON_ID:
                GAME_CITY_REFRESH_ICON_INFO_EVENT.Raise();
                GAME_REFRESH_PLAYER_NAME_EVENT.Raise();
                GAME_REFRESH_LEFT_NAME_EVENT.Raise();
                break;
            case REQ_QUERY_NPCS_ID:
                // Kept before the event is raised, so that a listener calling ChangeNpcState
                // already reaches the new list. The cast throws if a message with this id is of
                // another type.
                npcMsg = (SceneNpcsMsg)msg;
                GAME_CITY_REFRESH_NPCS_INFO_EVENT.Raise(msg);
                break;
            case RET_QUERY_SCENE_MONSTERS_ID:
                GAME_CITY_REFRESH_MONSTERS_EVENT.Raise(msg);
                break;
            case RET_QUERY_SCENE_OTHER_PLAYERS_ID:
                Debug.Log("刷新 其他玩家成功");
                break;
            case REQ_QUERY_SCENE_DOORS_ID or REQ_QUERY_SCENE_COPYDOORS_ID:
                GAME_CITY_REFRESH_DOORS_EVENT.Raise(msg);
                break;
            case RET_QUERY_SCENE_HOT_POINTS_ID:
                GAME_CITY_REFRESH_TRANSIT_POINT_EVENT.Raise(msg);
                break;
            case REQ_QUERY_SCENE_GOODS_ID or RET_NOTIFY_REFRESH_GOODS_ID:
                GAME_CITY_REFRESH_GOODS_EVENT.Raise(msg);
                break;
            case RET_REFRESH_ROOM_LIST_ID:
                // No event follows, so readers find the new list only when they next look.
                // WalkerProxy sets the same property back to null on a new area.
                LoginProxy.Instance.sRoomsMsg = (SceneRoomsMsg)msg;
                break;
        }
    }

    static string? FailureNote(NetMessageType number) =>
        number switch
        {
            REQ_QUERY_PLAYER_ICON_ID or REQ_QUERY_NPCS_ID or REQ_QUERY_SCENE_DOORS_ID or REQ_QUERY_SCENE_COPYDOORS_ID =>
                "刷新数据失败",
            RET_QUERY_SCENE_MONSTERS_ID => "----定位 刷新数据失败 导致怪物头顶血条重复",
            RET_QUERY_SCENE_OTHER_PLAYERS_ID => "刷新 其他玩家 数据失败",
            REQ_QUERY_SCENE_GOODS_ID or RET_NOTIFY_REFRESH_GOODS_ID => "刷新 房间内的 物品 数据失败",
            RET_REFRESH_ROOM_LIST_ID => "刷新  房间指令   数据失败",
            _ => null,
        };
}
