/*
 * Shows the refinable equipment beside the terms for one piece. Init fills the list and requests
 * the first piece's terms, which arrive later as an event that HandleEvent passes to
 * skillDetailView. A refining result comes the same way and sends its own refresh command in turn.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Items;

/// <summary>The refining window: the equipment that can be refined, beside the terms for one piece.</summary>
public sealed class JinglianView : MVCBehavior
{
    public const string PrefabPath = "Prefabs/Package/JinglianView";

    [Wired]
    Purse purse = null!;

    [Wired]
    UIMultiScroller skillMultiScroller = null!;

    [Wired]
    JinglianDetailView skillDetailView = null!;

    [Wired]
    SceneObject notshowleft = null!;

    public void Init(JinglianMsg msg)
    {
        purse.Show(msg.goldNumber, msg.diamondNumber);
        skillMultiScroller.Bind(msg.packageGoodsList);
        // JinglianMsg pads its list to at least 12 slots, so the first exists even when there is
        // no equipment.
        var first = msg.packageGoodsList[0];
        // A free first slot stands for an empty list: the terms are hidden, notshowleft is shown
        // and nothing is requested.
        skillDetailView.SetShown(!first.IsFree);
        notshowleft.Active = first.IsFree;
        if (!first.IsFree)
            SembleNotifyProxy.Instance.RequestCommond(first.lookCommand);
    }

    public void HandleRefreshSkillDetail(JinglianDetailMsg detail) => skillDetailView.Init(detail);

    public void RequestCommond(JinglianResult result)
    {
        if (MessageCases.Succeeded(result))
            ViewUtil.ShowSuccFloatTip(result.RetDesc);
        // Sent after a failure as well; success only adds the tip.
        SembleNotifyProxy.Instance.RequestCommond(result.RefreshCommand);
    }

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        switch (eventtype, data)
        {
            case (NOTIFY_REFRESH_MONEY_INFO_EVENT, NotifyMoneyChangeMsg money):
                purse.Show(money.goldNumber, money.diamondNumber);
                // Returns false although the purse was updated, unlike the two refining events.
                return false;
            case (GAME_SHOW_JINGLIAN_LEFT_VIEW_VIEW_EVENT, JinglianDetailMsg detail):
                HandleRefreshSkillDetail(detail);
                return true;
            case (GAME_JINGLIAN_RESULT_EVENT, JinglianResult result):
                RequestCommond(result);
                return true;
            default:
                return false;
        }
    }
}
