namespace Alderwake.Client.Social;

/// <summary>A line of a private conversation: the partner's on dark at the left, the player's on light at the right.</summary>
public sealed class PrivateChatItem : UIMultiScrollIndex, IChatLine
{
    static readonly Colour OwnBubble = Colour.Parse("#f3e3b8");
    static readonly Colour OwnInk = Colour.Parse("#3a2708");

    [Wired]
    Text talkcontent = null!;

    [Wired]
    Image talkcontentImage = null!;

    public void MyUpdateItemView(object? data)
    {
        if (data is not PrivateChatInfo line)
            return;
        var colour = line.IsOwn ? "#4F37FF" : "#1EFF00FF";
        talkcontent.Value = $"<color={colour}>{line.otherPlayerName}:</color>{line.chatContent}";
        if (!line.IsOwn)
            return;
        (talkcontentImage.Colour, talkcontent.Colour) = (OwnBubble, OwnInk);
        Owner.Require<Column>().Align = ItemAlignment.End;
    }
}
