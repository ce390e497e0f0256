namespace Alderwake.Client.Social;

/// <summary>Players who entered or left a team. No message number carries it yet.</summary>
public sealed class PlayerInTeamMsg(Fields line)
    : NetMsg(line, Describe.AsSent, usualID: NetMessageType.RET_QUERY_SCENE_OTHER_PLAYERS_ID)
{
    public List<string>? inOrOutTeamList { get; } = line.ListOrNull(3, id => id, most: TeamProxy.MostListed);
    public string? teamMateId { get; set; }
}
