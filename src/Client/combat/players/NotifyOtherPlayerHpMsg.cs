/*
 * Reads the map, the player and the life from field 3 alone, which is cut again at ThirdChar into
 * those three parts.
 */
namespace Alderwake.Client.Combat;

/// <summary>Another player's life has changed.</summary>
public sealed class NotifyOtherPlayerHpMsg : NetMsg
{
    public NotifyOtherPlayerHpMsg(Fields line)
        : base(line, Describe.AsSent, SuccessRule.EqualsOne, NetMessageType.NOTIFY_WALK_SERVER_PLAYER_HP_ID)
    {
        var player = line.Sub(3, MsgConstant.ThirdChar);
        mapID = player.TextOrNull(0);
        playerID = player.TextOrNull(1);
        hpPercet = player.Float(2);
    }

    public string? mapID { get; }
    public string? playerID { get; }
    public float hpPercet { get; }
}
