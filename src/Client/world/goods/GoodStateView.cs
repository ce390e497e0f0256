/*
 * Keeps one group of buttons per goods id. GoodsInit builds a group or, if it is already showing,
 * raises the hide event, which comes back through HandleEvent to HiddenGoodState and destroys the
 * buttons.
 */
namespace Alderwake.Client.World;

/// <summary>The buttons of all the goods that the player stands in.</summary>
public sealed class GoodStateView : MVCBehavior
{
    readonly Dictionary<string, List<NpcFuncButton>> goodStateDic = [];

    /// <summary>Shows the goods' buttons, or takes them away if they are showing.</summary>
    public void GoodsInit(FollowStateInfo stateInfo)
    {
        var id = stateInfo.uniqueID ?? GoodsTrigger.GetTriggerGoodsID();
        if (goodStateDic.ContainsKey(id))
        {
            GameEventType.GAME_TOP_GOODS_STATE_HIDDEN_EVENT.Raise(id);
            return;
        }
        List<NpcFuncButton> buttons = [];
        foreach (var entry in stateInfo.stateList ?? [])
            if (
                entry.headFuncType != NpcHeadFunc.NONE_STATE_TYPE
                && NpcFuncButton.Make(NpcFuncButton.GoodsPath, Owner) is { } button
            )
            {
                button.Init(entry, 1);
                buttons.Add(button);
            }
        // Goods that yield no button are not recorded, so the next call tries to build them again
        // instead of hiding them.
        if (buttons.Count > 0)
            goodStateDic[id] = buttons;
    }

    public void HiddenGoodState(string id)
    {
        // An unknown id is ignored, which matters because GoodsTrigger raises the hide event both
        // on leaving and on being disabled.
        if (goodStateDic.Remove(id, out var buttons))
            buttons.ForEach(button => button.Owner.Destroy());
    }

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        if (eventtype == GameEventType.GAME_TOP_GOODS_STATE_HIDDEN_EVENT && data is string id)
            HiddenGoodState(id);
        return false;
    }
}
