/*
 * Lists the skills in a scroller beside a pane for one skill's details. The pane is filled only by
 * an event, which arrives after a skill's look command has been sent.
 */
namespace Alderwake.Client.Trade;

/// <summary>A window of life skills that tells where each one's goods are found.</summary>
public sealed class LifeSkillListView : MVCBehavior
{
    public const string Path = "Prefabs/Package/LifeSkillListView";

    [Wired]
    UIMultiScroller skillMultiScroller = null!;

    [Wired]
    LifeSkillDetailView skillDetailView = null!;

    public void Init(LifeSkillListMsg msg)
    {
        skillMultiScroller.Bind(msg.skillList);
        // Asks for the first skill's details at once, so that the pane needn't wait for a choice.
        SembleNotifyProxy.Instance.RequestCommond(msg.skillList.FirstOrDefault()?.LookCommand?.Command);
    }

    public void HandleRefreshSkillDetail(object? data)
    {
        if (data is LifeSkillDetailMsg detail)
            skillDetailView.Init(detail);
    }

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        if (eventtype != GameEventType.GAME_SHOW_ONE_LIFE_SKILL_ORIGIN_VENT)
            return false;
        // The event counts as handled even if its data isn't a LifeSkillDetailMsg, in which case
        // the pane stays unchanged.
        HandleRefreshSkillDetail(data);
        return true;
    }
}
