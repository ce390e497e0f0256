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
        On<TouchTargetInfo>(GAME_SHOW_SELECT_TARGET_ICON_EVENT)
            .Reuse(targetView, (view, target) =>
            {
                view.RefreshTargetInfo(target);
                PutBeneath(view);
            });
        On(GAME_CHECK_HIDDEN_TARGET_ICON_EVENT).Refresh(targetView, (view, id) => view.CheckHidden(id as string));
        On(GAME_HIDDEN_TARGET_ICON_EVENT).Refresh(targetView, (view, _) => view.CheckHidden(null));
        On<Dictionary<string, float>>(GAME_REFRESH_TARGET_HP_EVENT)
            .Refresh(targetView, (view, lives) => view.UpdateHP(lives));

        On<FollowInfo>(GAME_SHOW_FOLLOW_ICON_EVENT)
            .Reuse(followView, (view, follower) =>
            {
                view.Init(follower);
                PutBeneath(view);
            });
        On(GAME_HIDDEN_FOLLOW_ICON_EVENT).Close(followView);
        On<string>(GAME_CHECK_HIDDEN_FOLLOW_ICON_EVENT).Refresh(followView, (view, id) => view.CheckHidden(id));

        On(GAME_SHOW_OPERATE_BUTTONS_EVENT).Do(RefreshBottomOperateView);
        On<OperateInfo>(GAME_SHOW_QUICK_KEY_VIEW_EVENT).Reuse(keyView, (view, slot) => view.CurrentIndex(slot));
        On<QuickOptionsMsg>(GAME_REFRESH_QUICK_VIEW_OPTIONS_EVENT)
            .Refresh(keyView, (view, msg) => view.InitOptionsInfo(msg));
        On(GAME_REFRESH_QUICK_VIEW_KEYS_EVENT).Do(() => { });

        arrowAnchors["toolbar"] = () => operateView.Live?.skillOperateIcon[2];
        arrowAnchors["changeAim"] = () => operateView.Live?.Owner.GetInChildren<ChangeTarget>();
    }

    void RefreshBottomOperateView(object? data)
    {
        if (data is not QueryFightOperateMsg keys)
        {
            operateView.Close();
            return;
        }
        operateView.Show(Owner, bar =>
        {
            bar.RefreshOperates(keys);
            PutBeneath(bar);
        });
    }
}
