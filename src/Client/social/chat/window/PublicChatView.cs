namespace Alderwake.Client.Social;

/// <summary>The world channel and its send box.</summary>
public sealed class PublicChatView : Component
{
    [Wired]
    ChatLog log = null!;

    [Wired]
    UIMultiScroller chatScroller = null!;

    [Wired]
    InputField inputContent = null!;

    [Wired]
    SceneObject emptyNote = null!;

    protected override void OnCreated() => ChatText.Guard(inputContent);

    public void Refresh(List<SingleChatInfo> chatList) => MyFun(chatList);

    /// <summary>Shows every line in a bubble of its own size.</summary>
    public void MyFun(List<SingleChatInfo> chatList)
    {
        UseCells(false, chatList);
        log.Show(chatList);
    }

    /// <summary>Shows the lines in even, recycled cells, which can also hold pictures and voice.</summary>
    public void ScrollerFun(List<SingleChatInfo> chatList)
    {
        UseCells(true, chatList);
        var former = chatScroller.DataCount;
        chatScroller.Bind(chatList);
        if (chatList.Count != former)
            chatScroller.ShowToEnd();
    }

    public void ClearChild() => log.Clear();

    public void SendAction()
    {
        if (inputContent.Value is "")
            return;
        ChatProxy.Instance.SendPublicMessage(inputContent.Value);
        inputContent.Value = "";
        inputContent.Focus();
    }

    void UseCells(bool cells, List<SingleChatInfo> chatList)
    {
        emptyNote.Active = chatList.Count == 0;
        log.SetShown(!cells);
        chatScroller.SetShown(cells);
    }
}
