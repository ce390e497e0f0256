namespace Alderwake.Client.World;

/// <summary>The monster rooms that can be entered. It lies on the line as <see cref="MonosterRoomsMsg"/> does.</summary>
public sealed class EnterMonosterRoomMsg(string content) : MonosterRoomsMsg(content);
