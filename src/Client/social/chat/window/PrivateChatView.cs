using System.Collections.ObjectModel;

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
    Text currentFriendName = null!;

    [Wired]
    SceneObject emptyNote = null!;

    ReadOnlyCollection<PrivateChatInfo> tempchatList = ReadOnlyCollection<PrivateChatInfo>.Empty;
    string? currentFriendID;

    IEnumerable<ChatNameItem> Cells => nameScroller.Cells.OfType<ChatNameItem>();

    protected override void OnCreated() => ChatText.Guard(inputContent);

    // Hidden with its tab or its window, the page shows no conversation, and any may make room for a new friend.
    protected override void OnDisabled()
    {
        if (ChatProxy.Instance.OpenPartner == currentFriendID)
            ChatProxy.Instance.OpenPartner = null;
    }

    public bool IsChosen(PrivateChatInfo partner) => partner.otherPlayerID == currentFriendID;

    /// <param name="chatList">The partners.</param>
    /// <param name="newinfo">The line that has just come or gone, if any.</param>
    public void Refresh(ReadOnlyCollection<PrivateChatInfo> chatList, PrivateChatInfo? newinfo) =>
        Res(chatList, newinfo);

    /// <summary>Lays the partners out afresh.</summary>
    public void ClearChild() => nameScroller.Bind(tempchatList);

    /// <summary>Marks the partner who has written as unread and online.</summary>
    public void NoticeOnline(IReadOnlyCollection<PrivateChatInfo> chatList, PrivateChatInfo newinfo)
    {
        if (chatList.Count == 0 || CellOf(newinfo.otherPlayerID) is not { } cell)
            return;
        cell.SetRedShow();
        KeepOnline(cell);
    }

    public void NoticeSomeoneOnline(string? playerID)
    {
        if (CellOf(playerID) is { } cell)
            KeepOnline(cell);
    }

    /// <summary>Turns to the conversation with this partner, which shows once the partner is listed.</summary>
    public void Choose(string partnerId)
    {
        currentFriendID = ChatProxy.Instance.OpenPartner = partnerId;
        ShowChatContents([]);
    }

    public void ReceiveNameTouch(PrivateChatInfo partner)
    {
        currentFriendName.Value = partner.otherPlayerName;
        ShowChatContents(partner.chatContentList);
        currentFriendID = ChatProxy.Instance.OpenPartner = partner.otherPlayerID;
        ReceiveHeightImage(currentFriendID);
    }

    public void ReceiveHeightImage(string? otherPlayerID)
    {
        foreach (var cell in Cells)
            cell.ShowChosen(cell.Item.otherPlayerID == otherPlayerID);
    }

    public void ShowChatContents(List<PrivateChatInfo> list) => log.Show(list);

    public void SendAction()
    {
        if (inputContent.Value is "" || currentFriendID is null)
            return;
        ChatProxy.Instance.SendPrivateMessage(currentFriendID, inputContent.Value);
        inputContent.Value = "";
        inputContent.Focus();
    }

    // The cells are filled again with every line, and would fall back to what the friend list once said.
    static void KeepOnline(ChatNameItem cell)
    {
        (cell.Item.onLineState, cell.Item.stateNum) = (FriendInfo.onlineStatetext, FriendInfo.Online);
        cell.ChangeisOnline();
    }

    void Res(ReadOnlyCollection<PrivateChatInfo> chatList, PrivateChatInfo? newinfo)
    {
        currentFriendName.Value = "";
        nameScroller.Refresh(tempchatList = chatList);
        emptyNote.Active = chatList.Count == 0 && currentFriendID is null;
        if (newinfo is { IsOwn: false })
            NoticeOnline(chatList, newinfo);
        if ((currentFriendID is null ? chatList.FirstOrDefault() : chatList.FirstOrDefault(IsChosen)) is { } partner)
            ReceiveNameTouch(partner);
    }

    ChatNameItem? CellOf(string? id) => Cells.FirstOrDefault(cell => cell.Item.otherPlayerID == id);
}
