/*
 * Keeps the player's portrait in step with life, experience, lan, level, name and leadership, and
 * with the stored task hints. Only RefreshPlayerHeadInfo creates the portrait; the other handlers
 * change a live one and otherwise leave it alone.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

// The player's own portrait, with its bars and marks.
public sealed partial class CityViews
{
    /// <summary>The hints that tasks have stored, each under its task's id and the account, of the goods that it wants.</summary>
    public static readonly StoredFew TaskHints = new("taskHints", Most.Hints);

    readonly ViewSlot<PlayerHeadView> headView = new("Prefabs/CityView/PlayerHeadView");

    void RoutePortrait()
    {
        On(GAME_CITY_REFRESH_ICON_INFO_EVENT, RefreshPlayerHeadInfo);
        On(GAME_REFRESH_LEFT_NAME_EVENT, RefreshName);
        On<NotifyLvUpMsg>(GAME_REFRESH_PLAYER_LEVEL_INFO_EVENT, RefreshLevel);
        On<float>(GAME_REFRESH_OWN_HP_EVENT, RefreshMyHP);
        On<NotifyExpChangeMsg>(GAME_REFRESH_OWN_EXP_EVENT, RefreshMyExp);
        On<NotifyLanChangeMsg>(GAME_REFRESH_OWN_LAN_EVENT, RefreshMyLan);
        On<bool>(GAME_SHOW_ISMEHEADER_EVENT, RefreshMeHeader);
        On<PlayerTipsMsg>(GAME_TIPS_ENABLE_EVENT, RefreshPlayerTips);
        On<string>(GAME_TIPS_DISABLE_EVENT, DisablePlayerTips);
        On(GAME_SHOW_ATT_POINT, () => RefreshAttpoint(true));
        On(GAME_CITYVIEW_HIDE_ATT_POINT, () => RefreshAttpoint(false));
    }

    void RefreshPlayerHeadInfo() => ShowBeneath(headView, head => head.RefreshIconInfo());

    void RefreshName() => headView.Live?.RefreshName();

    void RefreshLevel(NotifyLvUpMsg msg) => headView.Live?.RefreshLevel(msg.level);

    void RefreshMyHP(float life) => headView.Live?.RefreshHP(life);

    void RefreshMyExp(NotifyExpChangeMsg msg) => headView.Live?.RefreshExp(msg.currentExp);

    void RefreshAttpoint(bool shown) => headView.Live?.RefreshAttpoint(shown);

    void RefreshMyLan(NotifyLanChangeMsg msg)
    {
        // Without a live portrait the message goes no further: neither UserData nor the quick keys
        // are touched.
        if (headView.Live is not { } head)
            return;
        (UserData.Instance.CurrentLanPercent, UserData.Instance.CurrentLan) = (msg.CurrentLanPercent, msg.currentLan);
        // Raised after UserData has the new values, so that listeners can read them from there.
        GAME_REFRESH_LAN_QUICKKEY_EVENT.Raise();
        head.RefreshLan(msg.CurrentLanPercent);
    }

    void RefreshMeHeader(bool leads)
    {
        // Leadership shows in two places, the portrait and the team panel, and either may be
        // absent.
        headView.Live?.ShowIsheader(leads);
        teamManagerview.Live?.IsMeHeader(leads);
    }

    void RefreshPlayerTips(PlayerTipsMsg msg)
    {
        if (!msg.Succeed)
            return;
        // The key is the task's id and a space, completed with the account by OfAccount, so
        // accounts on one device keep separate hints. This is stored even when no portrait is
        // there to show the mark.
        TaskHints.SetString(
            StoredSettings.OfAccount($"{StoredSettings.Id(msg.task_id)} "),
            StoredSettings.Id(msg.aword_id)
        );
        headView.Live?.RefreshPlayerTips(true);
    }

    void DisablePlayerTips(string storedKey)
    {
        TaskHints.DeleteKey(storedKey);
        // Asks again rather than passing false, because the hint of another task may still be
        // stored.
        headView.Live?.RefreshPlayerTips(PlayerHeadView.HasTaskHint);
    }
}
