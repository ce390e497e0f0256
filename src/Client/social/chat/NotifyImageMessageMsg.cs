/*
 * Unpacks a picture, text or voice line field by field, then packs the values into sdkInfo, whose
 * type carries the message's ID so that ChatItem can tell pictures and voices from words.
 */
namespace Alderwake.Client.Social;

/// <summary>A picture, text or voice line on the world channel.</summary>
public sealed class NotifyImageMessageMsg : NetMsg
{
    public NotifyImageMessageMsg(Fields line)
        : base(line, Describe.AsSent)
    {
        msgId = line.TextOrNull(3);
        playerId = line.TextOrNull(4);
        // Only the player's own line falls back on UserData for a missing name or icon; anyone
        // else's stay null.
        var self = playerId is not null && playerId == UserData.Instance.UserUniqueID ? UserData.Instance : null;
        playerName = line.TextOrNull(5) ?? self?.UserName;
        iconPath = line.HeroIcon(6) ?? self?.HeroIcon;
        imgUrl = line.TextOrNull(7);
        // AsTyped strips tags here only, so the properties beside sdkInfo hold the name and
        // content as received.
        sdkInfo = new()
        {
            msgId = msgId,
            playerID = playerId,
            playerName = ChatText.AsTyped(playerName),
            iconPath = iconPath,
            chatContent = ChatText.AsTyped(imgUrl),
            type = MsgID,
            chatNameType = ChatNameType.playerName,
        };
    }

    public string? msgId { get; }
    public string? playerId { get; }
    public string? playerName { get; }
    public string? iconPath { get; }

    /// <summary>The text itself, or the path of the picture or voice.</summary>
    public string? imgUrl { get; }
    public SingleChatInfo sdkInfo { get; }
}
