/*
 * Tells which monster moves and where to, both taken from the parts of field 3.
 */
namespace Alderwake.Client.Combat;

/// <summary>A monster sets off for a place.</summary>
public sealed class NotifyMonsterMoveMsg : NetMsg
{
    public NotifyMonsterMoveMsg(Fields line)
        : base(line, Describe.AsSent, SuccessRule.EqualsOne, NetMessageType.RET_NOTIFY_MONSTER_MOVE_ID)
    {
        var move = line.Sub(3, MsgConstant.ThirdChar);
        // An id alone is refused, because the place is read from the parts that start at index 1.
        if (move.Count == 1)
            throw new FormatException("A monster's move names no place.");
        MonsterID = move.TextOrNull(0);
        TargetPos = move.VectorIfLongEnough(1);
    }

    public NotifyMonsterMoveMsg(string content)
        : this(Fields.OfLine(content)) { }

    public string? MonsterID { get; }
    public Vector3 TargetPos { get; }
}
