/*
 * Turns events about NPCs and goods into what the player sees of them. Marks and speech bubbles
 * are riders, held by id in a dictionary for each sort; a new one replaces the old, and a rider's
 * entry is removed through its Dismounted hook. Offered buttons share the single npcState slot,
 * and goods use the wired panel. HandleEvent matches event and payload type together, so a create
 * event with another payload counts as unhandled.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

/// <summary>Holds what is shown about those who stand in the world: marks, speech bubbles, and their buttons.</summary>
public sealed class NpcStateCanvas : MVCBehavior
{
    const string RiderPath = "Prefabs/Common/HeadView/NpcStateView";

    readonly Dictionary<string, NpcStateView> npcStateDic = [];
    readonly Dictionary<string, NpcStateView> npcChatDic = [];
    readonly ViewSlot<NpcStateView1> npcState = new("Prefabs/Common/HeadView/NpcStateView 1");

    [Wired]
    GoodStateView goodsPanel = null!;

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        switch (eventtype, data)
        {
            case (GAME_TOP_NPC_STATE_CREATE_EVENT, FollowStateInfo info):
                CreateStateView(info);
                return true;
            case (GAME_RIGHT_NPC_STATE_CREATE_EVENT, FollowStateInfo info):
                CreateNpcStateView(info);
                return true;
            case (GAME_TOP_CREATE_SCENE_GOODS_STATE_EVENT, FollowStateInfo info):
                CreateGoodStateView(info);
                return true;
            case (GAME_TOP_NPC_STATE_HIDDEN_EVENT, _):
                HiddenNpcRefershState(data as string);
                return true;
            case (GAME_TOP_NPC_STATE_CHAT_REMOVE_EVENT, _):
                HiddenNpcChatState(data as string);
                return true;
            case (GAME_SHOW_CHAT_CONTENT_EVENT, NotifyChatContentMsg speech):
                CreatChatView(speech);
                return true;
            // An open panel hears this itself; one that is still loading cannot.
            case (GAME_RIGHT_NPC_STATE_HIDDEN_EVENT, _) when npcState.Live is null:
                npcState.Close();
                // False even after the close, so the event does not count as handled here.
                return false;
            default:
                return false;
        }
    }

    /// <summary>
    /// A null or unknown id finds no rider, and nothing happens.
    /// </summary>
    void HiddenNpcRefershState(string? id) => npcStateDic.GetValueOrDefault(id ?? "")?.Close();

    void HiddenNpcChatState(string? id) => npcChatDic.GetValueOrDefault(id ?? "")?.Close();

    void CreateStateView(FollowStateInfo info)
    {
        if (info is not { uniqueID: { } id, stateList: [var first, ..] })
            return;
        // Must come before Mount: closing goes by id, and would otherwise hit the new rider. It
        // also means that a state of none just clears the old mark.
        HiddenNpcRefershState(id);
        if (first.headFuncType == NpcHeadFunc.NONE_STATE_TYPE)
            return;
        SoundManager.Instance.playEnterButtonSound();
        Mount(npcStateDic, id)?.Init(info);
    }

    void CreateNpcStateView(FollowStateInfo info)
    {
        // The sound plays only on opening; a panel already shown is refilled in silence.
        if (!npcState.IsShown)
            SoundManager.Instance.playEnterButtonSound();
        npcState.Show(Owner, panel => panel.UIInit(info));
    }

    void CreateGoodStateView(FollowStateInfo info)
    {
        SoundManager.Instance.playEnterButtonSound();
        goodsPanel.GoodsInit(info);
    }

    void CreatChatView(NotifyChatContentMsg msg)
    {
        // An id that has a mark gets no bubble, and a failed message or one without an id is
        // ignored.
        if (msg is not { Succeed: true, npcID: { } id } || npcStateDic.ContainsKey(id))
            return;
        HiddenNpcChatState(id);
        Mount(npcChatDic, id)?.ChatInit(msg);
    }

    /// <summary>A rider for the id, loaded at once so that no second request can overtake it.</summary>
    NpcStateView? Mount(Dictionary<string, NpcStateView> riders, string id)
    {
        // When the prefab does not load, callers skip the filling, with the old rider already
        // closed.
        if (UIManager.Instance.LoadUI(RiderPath)?.Require<NpcStateView>() is not { } rider)
            return null;
        rider.Owner.SetParent(Owner);
        // First among its siblings, and so drawn beneath the others on this canvas.
        rider.Owner.SiblingIndex = 0;
        rider.Dismounted = () => riders.Remove(id);
        return riders[id] = rider;
    }
}
