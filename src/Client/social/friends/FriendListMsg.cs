namespace Alderwake.Client.Social;

/// <summary>The player's friends, as many as the friend list can show.</summary>
public sealed class FriendListMsg(Fields line) : NetMsg(line, Describe.AsSent)
{
    /// <summary>More friends than anyone keeps; a list beyond them could not be looked through, and the rest are left.</summary>
    public const int MostFriends = 200;

    public List<FriendInfo> friendList { get; } = line.List(3, item => new FriendInfo(item), most: MostFriends);
}
