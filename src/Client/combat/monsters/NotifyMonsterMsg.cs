namespace Alderwake.Client.Combat;

/// <summary>A monster has died or been taken away.</summary>
public sealed class NotifyMonsterMsg(Fields line)
    : NetMsg(line, Describe.AsSent, SuccessRule.EqualsOne, NetMessageType.RET_NOTIFY_SCENE_MONSTER_ID)
{
    public NotifyMonsterMsg(string content)
        : this(Fields.OfLine(content)) { }

    public string? MonsterID { get; } = line.TextOrNull(3);
}
