/*
 * Carries the one new monster, which MonsterInfo cuts out of field 3.
 */
namespace Alderwake.Client.Combat;

/// <summary>A monster appears.</summary>
public sealed class NotifyMonsterBornMsg(Fields line)
    : NetMsg(line, Describe.AsSent, usualID: NetMessageType.NOTIFY_NEW_MONSTER_GENERTATE_ID)
{
    public MonsterInfo? newMonster { get; } = line.Read(3, item => new MonsterInfo(item));
}
