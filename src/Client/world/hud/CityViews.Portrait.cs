using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

// The player's own portrait, with its bars and marks.
public sealed partial class CityViews
{
    readonly ViewSlot<PlayerHeadView> headView = new("Prefabs/CityView/PlayerHeadView");

    void RoutePortrait()
    {
        On(GAME_CITY_REFRESH_ICON_INFO_EVENT).Reuse(headView, (head, _) => head.RefreshIconInfo());
        On(GAME_REFRESH_LEFT_NAME_EVENT).Refresh(headView, (head, _) => head.RefreshName());
        On<NotifyLvUpMsg>(GAME_REFRESH_PLAYER_LEVEL_INFO_EVENT)
            .Refresh(headView, (head, msg) => head.RefreshLevel(msg.level));
        On<float>(GAME_REFRESH_OWN_HP_EVENT).Refresh(headView, (head, life) => head.RefreshHP(life));
        On<NotifyExpChangeMsg>(GAME_REFRESH_OWN_EXP_EVENT)
            .Refresh(headView, (head, msg) => head.RefreshExp(msg.currentExp));
        On<NotifyLanChangeMsg>(GAME_REFRESH_OWN_LAN_EVENT).Refresh(headView, RefreshMyLan);
        On<bool>(GAME_SHOW_ISMEHEADER_EVENT).Do(RefreshMeHeader);
        On(GAME_SHOW_ATT_POINT).Refresh(headView, (head, _) => head.RefreshAttpoint(true));
        On(GAME_CITYVIEW_HIDE_ATT_POINT).Refresh(headView, (head, _) => head.RefreshAttpoint(false));
        On<PlayerTipsMsg>(GAME_TIPS_ENABLE_EVENT).Do(RefreshPlayerTips);
        On<string>(GAME_TIPS_DISABLE_EVENT).Do(DisablePlayerTips);
    }

    static void RefreshMyLan(PlayerHeadView head, NotifyLanChangeMsg msg)
    {
        (UserData.Instance.CurrentLanPercent, UserData.Instance.CurrentLan) = (msg.CurrentLanPercent, msg.currentLan);
        GAME_REFRESH_LAN_QUICKKEY_EVENT.Raise();
        head.RefreshLan(msg.CurrentLanPercent);
    }

    void RefreshMeHeader(bool leads)
    {
        headView.Live?.ShowIsheader(leads);
        teamManagerview.Live?.IsMeHeader(leads);
    }

    void RefreshPlayerTips(PlayerTipsMsg msg)
    {
        if (!msg.Succeed)
            return;
        StoredSettings.SetString(StoredSettings.OfAccount($"{msg.task_id} "), msg.aword_id);
        headView.Live?.RefreshPlayerTips(true);
    }

    void DisablePlayerTips(string storedKey)
    {
        StoredSettings.DeleteKey(storedKey);
        headView.Live?.RefreshPlayerTips(PlayerHeadView.HasTaskHint);
    }
}
