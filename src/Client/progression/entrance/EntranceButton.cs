using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Progression;

/// <summary>The HUD button that opens the entrance panel, with one red point for all that waits behind it.</summary>
public sealed class EntranceButton : MVCBehavior
{
    [Wired]
    SceneObject redPoint = null!;

    public void EntraAction() => GAME_SHOW_ENTRANCE_VIEW_EVENT.Raise();

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        if (eventtype is not (GAME_SHOW_BOSS_RED_POINT or GAME_HIDE_BOSS_RED_POINT))
            return false;
        redPoint.Active = eventtype == GAME_SHOW_BOSS_RED_POINT;
        return true;
    }

    protected override void OnCreated() => redPoint.Active = ReminderManager.BossBtnisRed;
}
