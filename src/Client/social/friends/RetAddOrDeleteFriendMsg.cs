namespace Alderwake.Client.Social;

/// <summary>The result of adding or removing a friend.</summary>
public sealed class RetAddOrDeleteFriendMsg(Fields line) : NetMsg(line, Describe.IfKey)
{
    public string? tipContent { get; } = line.IfKey(3);
    public string? friendID { get; } = line.TextOrNull(4);
}
