namespace Alderwake.Client.Social;

/// <summary>The player's friends.</summary>
public sealed class FriendListMsg(Fields line) : NetMsg(line, Describe.AsSent)
{
    public List<FriendInfo> friendList { get; } = line.List(3, item => new FriendInfo(item));
}
