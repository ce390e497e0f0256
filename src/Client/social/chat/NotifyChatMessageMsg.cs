namespace Alderwake.Client.Social;

/// <summary>A line on the world channel.</summary>
public sealed class NotifyChatMessageMsg(Fields line) : NetMsg(line, Describe.AsSent)
{
    public SingleChatInfo? chatInfo { get; } = line.Read(3, text => new SingleChatInfo(text));
}
