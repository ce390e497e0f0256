/*
 * Reads the bar's slots from a server line and always yields six entries, padding with null.
 */
namespace Alderwake.Client.Combat;

/// <summary>What the six keys of the fight bar hold.</summary>
public sealed class QueryFightOperateMsg : NetMsg
{
    public const int KeyCount = 6;

    public QueryFightOperateMsg(Fields line)
        : base(NetMessageType.RET_FIGHT_OPERATES_INFO_ID, line.Flag(1))
    {
        RetDesc = line.TextOrNull(2);
        // One slot more than the bar holds is let through here, but the check below throws unless
        // it is empty.
        var keys = line.Slots(3, item => new OperateInfo(item), most: KeyCount + 1);
        if (keys.Skip(KeyCount).Any(key => key is not null))
            throw new FormatException($"The fight bar has only {KeyCount} keys.");
        Array.Resize(ref keys, KeyCount);
        operates = keys;
    }

    public OperateInfo?[] operates { get; }
}
