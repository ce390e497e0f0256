namespace Alderwake.Client.Social;

/// <summary>The system channel, which can only be read.</summary>
public sealed class SystemChatView : Component
{
    [Wired]
    ChatLog log = null!;

    public void Refresh(List<SingleChatInfo> chatList) => log.Show(chatList);

    public void ClearChild() => log.Clear();
}
