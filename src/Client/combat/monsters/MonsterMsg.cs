/*
 * Reads the room's monsters from field 3 onwards; the list is null, not empty, when that field is
 * missing.
 */
namespace Alderwake.Client.Combat;

/// <summary>The monsters of the room.</summary>
public sealed class MonsterMsg(Fields line)
    : NetMsg(line, Describe.IfKey, usualID: NetMessageType.RET_QUERY_SCENE_MONSTERS_ID)
{
    public List<MonsterInfo>? SMonsterList { get; } =
        line.Has(3) ? line.Records(3, item => new MonsterInfo(item), most: Most.Monsters) : null;
}
