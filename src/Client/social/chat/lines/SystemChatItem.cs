namespace Alderwake.Client.Social;

/// <summary>A line of the system channel.</summary>
public sealed class SystemChatItem : UIMultiScrollIndex, IChatLine
{
    [Wired]
    Text talkcontent = null!;

    public void MyUpdateItemView(object? data) => talkcontent.Value = (data as SingleChatInfo)?.chatContent;
}
