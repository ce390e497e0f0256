/*
 * Shows what a fight needs on the HUD: the chosen target, the follower, the operate bar and the
 * window for setting quick keys. RouteCombat ties the events to the handlers here. Those that show
 * something go through a ViewSlot, whose callback fills the view, while the refreshing ones act on
 * Live and so do nothing when no view is there. An empty or mismatched hide request is told apart
 * by the target's id.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

public sealed partial class CityViews
{
    readonly ViewSlot<TargetHeadView> targetView = new(TargetHeadView.Path);
    readonly ViewSlot<FollowHeadView> followView = new(FollowHeadView.Path);
    readonly ViewSlot<FightOperatesView> operateView = new(FightOperatesView.Path);
    readonly ViewSlot<SetQuickKeyView> keyView = new(SetQuickKeyView.Path);

    void RouteCombat()
    {
        On<TouchTargetInfo>(GAME_SHOW_SELECT_TARGET_ICON_EVENT, ShowSelectTarget);
        On(GAME_HIDDEN_TARGET_ICON_EVENT, HiddenTargetInfo);
        On<Dictionary<string, float>>(GAME_REFRESH_TARGET_HP_EVENT, RefreshTargetHp);
        On<FollowInfo>(GAME_SHOW_FOLLOW_ICON_EVENT, ShowFollowTarget);
        On(GAME_HIDDEN_FOLLOW_ICON_EVENT, HiddenFollowTarget);
        On<string>(GAME_CHECK_HIDDEN_FOLLOW_ICON_EVENT, HiddenFollowInfo);
        On<OperateInfo>(GAME_SHOW_QUICK_KEY_VIEW_EVENT, ShowOrRefreshQuickKeyView);
        On<QuickOptionsMsg>(GAME_REFRESH_QUICK_VIEW_OPTIONS_EVENT, RefreshQuickViewOptions);
        On(GAME_REFRESH_QUICK_VIEW_KEYS_EVENT, RefreshQuickViewKeys);
        OnOptional<string>(GAME_CHECK_HIDDEN_TARGET_ICON_EVENT, HiddenTargetInfo);
        OnOptional<QueryFightOperateMsg>(GAME_SHOW_OPERATE_BUTTONS_EVENT, RefreshBottomOperateView);

        // Anchors are functions, not stored objects, because the bar comes and goes: each call
        // looks at the bar that is live then, and gives null without one.
        arrowAnchors["toolbar"] = () => operateView.Live?.skillOperateIcon[2];
        arrowAnchors["changeAim"] = () => operateView.Live?.Owner.GetInChildren<ChangeTarget>();
        arrowsFromAbove.Add("changeAim");
    }

    void ShowSelectTarget(TouchTargetInfo target) => ShowBeneath(targetView, view => view.RefreshTargetInfo(target));

    void HiddenTargetInfo() => HiddenTargetInfo(null);

    void HiddenTargetInfo(string? id)
    {
        // A live panel decides for itself whether the id concerns it. One still loading can't, so
        // the id is compared here: null or empty fits whoever is targeted, while "b" leaves a
        // panel for "a" to open.
        if (targetView.Live is { } panel)
            panel.CheckHidden(id);
        else if (targetView.IsShown && (string.IsNullOrEmpty(id) || id == UserData.Instance.myPlayer?.TargetNpc?.NpcID))
        {
            // The panel is still on its way, and would open for someone who has gone.
            GAME_RESET_TARGET_EVENT.Raise();
            targetView.Close();
        }
    }

    void RefreshTargetHp(Dictionary<string, float> lives) => targetView.Live?.UpdateHP(lives);

    void ShowFollowTarget(FollowInfo follower) => ShowBeneath(followView, view => view.Init(follower));

    void HiddenFollowTarget() => followView.Close();

    void HiddenFollowInfo(string id) => followView.Live?.CheckHidden(id);

    void ShowOrRefreshQuickKeyView(OperateInfo slot) => keyView.Show(Owner, view => view.CurrentIndex(slot));

    void RefreshQuickViewOptions(QuickOptionsMsg msg) => keyView.Live?.InitOptionsInfo(msg);

    /// <summary>The keys are redrawn with the whole bar, so the event only has to end here.</summary>
    static void RefreshQuickViewKeys() { }

    void RefreshBottomOperateView(QueryFightOperateMsg? keys)
    {
        // Null is a valid payload here and means that the bar should go, which is why the event is
        // routed with OnOptional.
        if (keys is null)
            operateView.Close();
        else
            ShowBeneath(operateView, bar => bar.RefreshOperates(keys));
    }
}
