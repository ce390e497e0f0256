/*
 * Reads the doors from field 3 of the line, one DoorInfo per entry, with Most.Places as the limit.
 */
namespace Alderwake.Client.World;

/// <summary>The doors of the room.</summary>
public sealed class SceneDoorsMsg(Fields line)
    : NetMsg(line, Describe.AsSent, usualID: NetMessageType.REQ_QUERY_SCENE_DOORS_ID)
{
    public List<DoorInfo> doorInfos { get; } = line.List(3, item => new DoorInfo(item), most: Most.Places);
}
