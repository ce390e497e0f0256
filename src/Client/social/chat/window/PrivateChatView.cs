namespace Alderwake.Client.Social;

/// <summary>The row of partners, the conversation with the chosen one, and its send box.</summary>
public sealed class PrivateChatView : Component
{
    [Wired]
    UIMultiScroller nameScroller = null!;

    [Wired]
    ChatLog log = null!;

    [Wired]
    InputField inputContent = null!;

    [Wired]
    Text currentFriendName = null!,
        emptyNote = null!;

    List<PrivateChatInfo> tempchatList = [];
    string? currentFriendID;

    IEnumerable<ChatNameItem> Cells => nameScroller.Cells.OfType<ChatNameItem>();

    public bool IsChosen(PrivateChatInfo partner) => partner.otherPlayerID == currentFriendID;

    /// <param name="chatList">The partners.</param>
    /// <param name="newinfo">The line that has just come or gone, if any.</param>
    public void Refresh(List<PrivateChatInfo> chatList, PrivateChatInfo? newinfo)
    {
        currentFriendName.Value = "";
        nameScroller.Refresh(tempchatList = chatList);
        emptyNote.SetShown(chatList.Count == 0 && currentFriendID is null);
        if (newinfo is { IsOwn: false })
            NoticeOnline(newinfo);
        if ((currentFriendID is null ? chatList.FirstOrDefault() : chatList.Find(IsChosen)) is { } partner)
            ReceiveNameTouch(partner);
    }

    /// <summary>Lays the partners out afresh.</summary>
    public void ClearChild() => nameScroller.Bind(tempchatList);

    public void NoticeSomeoneOnline(string? playerID)
    {
        if (CellOf(playerID) is not { } cell)
            return;
        cell.ChangeisOnline();
        cell.Item.onLineState = FriendInfo.onlineStatetext;
    }

    public void ReceiveNameTouch(PrivateChatInfo partner)
    {
        currentFriendName.Value = partner.otherPlayerName;
        ShowChatContents(partner.chatContentList);
        currentFriendID = partner.otherPlayerID;
        ReceiveHeightImage();
    }

    public void SendAction()
    {
        if (inputContent.Value is "" || currentFriendID is null)
            return;
        ChatProxy.Instance.SendPrivateMessage(currentFriendID, inputContent.Value);
        inputContent.Value = "";
        inputContent.Focus();
    }

    ChatNameItem? CellOf(string? id) => Cells.FirstOrDefault(cell => cell.Item.otherPlayerID == id);

    void NoticeOnline(PrivateChatInfo line)
    {
        var cell = CellOf(line.otherPlayerID);
        cell?.SetRedShow();
        cell?.ChangeisOnline();
    }

    void ShowChatContents(List<PrivateChatInfo> list) => log.Show(list);

    void ReceiveHeightImage()
    {
        foreach (var cell in Cells)
            cell.ShowChosen(IsChosen(cell.Item));
    }
}
