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

    (Colour Bubble, Colour Ink) partners;

    public void MyUpdateItemView(object? data)
    {
        if (data is not PrivateChatInfo line)
            return;
        var colour = line.IsOwn ? "#4F37FF" : "#1EFF00FF";
        talkcontent.Value = $"<color={colour}>{line.otherPlayerName}:</color>{line.chatContent}";
        (talkcontentImage.Colour, talkcontent.Colour) = line.IsOwn ? (OwnBubble, OwnInk) : partners;
        Owner.Require<Column>().Align = line.IsOwn ? ItemAlignment.End : ItemAlignment.Start;
    }

    protected override void OnCreated() => partners = (talkcontentImage.Colour, talkcontent.Colour);
}
