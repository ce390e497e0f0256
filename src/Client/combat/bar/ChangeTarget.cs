namespace Alderwake.Client.Combat;

/// <summary>Makes its button select the next of the nearest actors.</summary>
public sealed class ChangeTarget : Component
{
    protected override void OnStarted() =>
        Owner.Require<Button>().Tap += () =>
        {
            GameEventType.GAME_TOOLBAR_ARROW_HIDE_EVENT.Raise();
            GameEventType.GAME_CHANGE_TARGET_EVENT.Raise();
        };
}
