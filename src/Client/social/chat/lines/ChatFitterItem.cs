/*
 * Shows a goods notice in the linking chatContentText on a fixed bubble colour, and any other line
 * in talkcontent on the bubble's first colour.
 */
namespace Alderwake.Client.Social;

/// <summary>A world line in a bubble that fits its words.</summary>
public sealed class ChatFitterItem : WorldChatCell, IChatLine
{
    static readonly Colour NoticeBubble = Colour.FromBytes(81, 66, 66, 65);

    [Wired]
    Text talkcontent = null!;

    [Wired]
    Image talkcontentImage = null!;

    /// <summary>
    /// Taken from the image once in OnCreated, so that a plain line gets it back after a notice has
    /// recoloured the bubble.
    /// </summary>
    Colour wordsBubble;

    public override void UpdateItemView(object? data) => MyUpdateItemView(data);

    public void MyUpdateItemView(object? data)
    {
        if (data is not SingleChatInfo line)
            return;
        ShowSpeaker(line);
        // Only GoodsNotice sets these flags, one per notice.
        var linked = line.isHangSale || line.isShowEquip;
        chatContentText.SetShown(linked);
        talkcontent.SetShown(!linked);
        talkcontentImage.Colour = linked ? NoticeBubble : wordsBubble;
        if (linked)
            chatContentText.Show(line.chatContent, line.gradeColor);
        else
            talkcontent.Value = line.chatContent;
    }

    protected override void OnCreated() => wordsBubble = talkcontentImage.Colour;
}
