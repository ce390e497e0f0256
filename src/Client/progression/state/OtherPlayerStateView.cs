namespace Alderwake.Client.Progression;

/// <summary>Another player's state sheet: the values and buffs alone.</summary>
public sealed class OtherPlayerStateView : View
{
    public const string Path = "Prefabs/CityView/OtherPlayerStateView";

    [Wired]
    PlayerStateItemView playerStateItemView = null!;

    public void Init(PlayerStateMsg msg) => playerStateItemView.Init(msg);
}
