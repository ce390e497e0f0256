/*
 * Parses the server's notice that one NPC is gone, taking its id, which may be null, from field 3.
 */
namespace Alderwake.Client.World;

/// <summary>An NPC leaves the scene.</summary>
public sealed class NotifyNpcMsg(Fields line)
    : NetMsg(line, Describe.AsSent, SuccessRule.EqualsOne, NetMessageType.RET_NOTIFY_SCENE_NPC_ID)
{
    public NotifyNpcMsg(string content)
        : this(Fields.OfLine(content)) { }

    public string? NpcID { get; } = line.TextOrNull(3);
}
