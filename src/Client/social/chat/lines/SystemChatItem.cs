namespace Alderwake.Client.Social;

/// <summary>A line of the system channel.</summary>
public sealed class SystemChatItem : ListCell<SingleChatInfo>
{
    [Wired]
    Text talkcontent = null!;

    protected override void Show(SingleChatInfo line) => talkcontent.Value = line.chatContent;
}
