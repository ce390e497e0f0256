namespace Alderwake.Client.Combat;

/// <summary>Another player has joined or left a team.</summary>
public sealed class NotifyPlayerTeammateTagMsg(Fields line)
    : NetMsg(line, Describe.AsSent, SuccessRule.EqualsOne, NetMessageType.NOTIFY_PLAYER_TEAMMATE_TAG_ID)
{
    public string? playerID { get; } = line.TextOrNull(3);
    public bool isTeam { get; } = line.TextOrNull(4) is not (null or OtherPlayerData.NoTeam);
}
