namespace Alderwake.Client.Combat;

/// <summary>Someone swings, shoots or jumps.</summary>
public sealed class NotifyUpdateAttackMsg : NetMsg
{
    public NotifyUpdateAttackMsg(Fields line)
        : base(line, Describe.AsSent, SuccessRule.EqualsOne)
    {
        attackerID = line.TextOrNull(3);
        // Attacks are counted 1, 2, 3 on the wire, while a jump comes as its action code.
        var beforeFirst = MsgID == NetMessageType.NOTIFY_OTHERPLAYER_JUMP ? 0 : ActionParamEnum.ATTACK1 - 1;
        if (line.Has(4))
            attackerAction = beforeFirst + line.Int(4);
        targetID = line.TextOrNull(5);
        heroIndex = line.Int(6, -1);
    }

    public NotifyUpdateAttackMsg(string content)
        : this(Fields.OfLine(content)) { }

    public string? attackerID { get; }
    public ActionParamEnum attackerAction { get; }
    public string? targetID { get; }

    /// <summary>The attacker's class, or -1.</summary>
    public int heroIndex { get; }
}
