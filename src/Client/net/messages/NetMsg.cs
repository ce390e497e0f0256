namespace Alderwake.Client.Net;

/// <summary>Which values of a line's flag mean success.</summary>
public enum SuccessRule
{
    NotZero,
    EqualsOne,
}

/// <summary>The head that every server line shares: number, success flag and description.</summary>
public abstract class NetMsg : IMsg
{
    /// <param name="line">The line, cut at '|'.</param>
    /// <param name="describe">Turns a non-empty field 2 into the player's text: see <see cref="Describe"/>.</param>
    /// <param name="success">How field 1 is read.</param>
    /// <param name="usualID">The number of a line that names none.</param>
    protected NetMsg(
        Fields line,
        Func<string, string?> describe,
        SuccessRule success = SuccessRule.NotZero,
        NetMessageType usualID = NetMessageType.REQ_COMMON_ID
    )
    {
        MsgID = line.Enum(0, usualID);
        Succeed = success == SuccessRule.NotZero ? line.Flag(1) : line.IsOne(1);
        // A description may be a key with arguments, so its rule is given all of it; what the rule makes is held to a
        // text's bound, however long a part was.
        RetDesc = line.Read(2, describe);
    }

    /// <summary>For a record whose line has a head of its own, or that no line stands behind.</summary>
    protected NetMsg(NetMessageType messageID, bool succeed)
    {
        MsgID = messageID;
        Succeed = succeed;
    }

    public NetMessageType MsgID { get; }

    public bool Succeed { get; set; }

    public string? RetDesc { get; set; }
}
