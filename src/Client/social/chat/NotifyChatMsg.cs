namespace Alderwake.Client.Social;

/// <summary>A private line from another player, or word that the player's own could not be delivered.</summary>
public sealed class NotifyChatMsg(Fields line) : NetMsg(line, Describe.Localised)
{
    public PrivateChatInfo? chatInfo { get; } = line.Read(3, text => new PrivateChatInfo(text));
}
