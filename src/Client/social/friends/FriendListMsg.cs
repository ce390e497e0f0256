namespace Alderwake.Client.Social;

/// <summary>The player's friends, all of them: the friend list scrolls.</summary>
public sealed class FriendListMsg(Fields line) : NetMsg(line, Describe.AsSent)
{
    public List<FriendInfo> friendList { get; } = line.Records(3, item => new FriendInfo(item), most: Most.Whole);
}
