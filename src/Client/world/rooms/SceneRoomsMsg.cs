namespace Alderwake.Client.World;

/// <summary>The rooms of the scene. A room's place in the array is its index, so an empty item leaves a gap.</summary>
public sealed class SceneRoomsMsg(Fields line)
    : NetMsg(line, Describe.AsSent, usualID: NetMessageType.RET_REFRESH_ROOM_LIST_ID)
{
    public SRoomInfo?[]? sRoomInfos { get; } =
        line.Has(3) ? line.Slots(3, item => new SRoomInfo(item), most: Most.Places) : null;
}

/// <summary>One room, with the command that moves the player into it.</summary>
public sealed class SRoomInfo
{
    public SRoomInfo(string item)
    {
        var fields = Fields.Split(item, MsgConstant.ThirdChar);
        roomCmd = fields.Command(0);
        roomIndex = fields.Int(1);
    }

    public CommandInfo? roomCmd { get; }
    public int roomIndex { get; }
}
