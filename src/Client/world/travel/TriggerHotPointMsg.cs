/*
 * Reads the server's answer to a triggered transit point: whether it succeeded, a text, and the
 * destinations as commands for HotPointListView to list.
 */
namespace Alderwake.Client.World;

/// <summary>The places that a transit point leads to.</summary>
public sealed class TriggerHotPointMsg : NetMsg
{
    public TriggerHotPointMsg(Fields line)
        : base(NetMessageType.RET_TRIGGER_HOT_POINT_ID, line.Flag(1))
    {
        RetDesc = line.TextOrNull(2);
        copyList = line.List(3, item => new CommandInfo(item, MsgConstant.ThirdChar), most: Most.Whole);
    }

    public TriggerHotPointMsg(string content)
        : this(Fields.OfLine(content)) { }

    public List<CommandInfo> copyList { get; }
}
