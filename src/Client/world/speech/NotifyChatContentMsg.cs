namespace Alderwake.Client.World;

/// <summary>Something that an NPC, a monster or a player says aloud.</summary>
public sealed class NotifyChatContentMsg(Fields line)
    : NetMsg(line, Describe.AsSent, usualID: NetMessageType.NOTIFY_CHAT_CONTENT_ID)
{
    public string? npcID { get; } = line.TextOrNull(3);
    public string? content { get; } = line.Read(4, Describe.IfKey);
}
