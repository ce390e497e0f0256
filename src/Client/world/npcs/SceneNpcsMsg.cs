/*
 * Parses the room's NPC records from field 3 of the line, Most.Npcs at most.
 */
namespace Alderwake.Client.World;

/// <summary>The NPCs of the room.</summary>
public sealed class SceneNpcsMsg(Fields line) : NetMsg(line, Describe.AsSent, usualID: NetMessageType.REQ_QUERY_NPCS_ID)
{
    public List<SceneNpcInfo> SNpcList { get; } = line.Records(3, item => new SceneNpcInfo(item), most: Most.Npcs);
}
