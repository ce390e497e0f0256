namespace Alderwake.Client.Combat;

/// <summary>A list of monster rooms.</summary>
public class MonosterRoomsMsg : NetMsg
{
    public MonosterRoomsMsg(string content)
        : this(Fields.OfLine(content)) { }

    MonosterRoomsMsg(Fields line)
        : base(NetMessageType.REQ_COMMON_ID, line.Flag(1))
    {
        RetDesc = line.Read(2, Describe.IfKey);
        monosterRoomList = line.List(3, item => new MonosterRoom(item), most: Most.Places);
    }

    public List<MonosterRoom> monosterRoomList { get; }
}

/// <summary>The way into one monster room, and the anchor it stands on.</summary>
public sealed class MonosterRoom
{
    public MonosterRoom(string item)
    {
        var fields = Fields.Split(item, MsgConstant.ThirdChar);
        cmd = fields.Command(0);
        posIndex = fields.Int(1);
    }

    public CommandInfo? cmd { get; }
    public int posIndex { get; }
}
