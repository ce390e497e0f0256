using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Social;

/// <summary>Keeps the latest lines of each channel, and sends the player's own.</summary>
public sealed class ChatProxy : Proxy<ChatProxy>
{
    /// <summary>The lines that a channel or a conversation keeps; the oldest go first.</summary>
    public const int KeptLines = 300;

    readonly MessageCases cases = new();

    /// <summary>Private lines of players who are not listed, as a friend is not until the first friend list comes.</summary>
    readonly List<PrivateChatInfo> unfiled = [];

    /// <summary>The role that the partners and their conversations belong to.</summary>
    string? role;

    public ChatProxy()
    {
        cases.Handle<IMsg>(msg => AddWorldChat(msg.RetDesc, refresh: true), 1, 5);
        cases.Quietly<ServerNotifyChatMessageMsg>(HandleGoodsNotice, 104, 141);
        cases.Quietly<NotifyChatMessageMsg>(msg => HandlePublicChatMsg(msg.chatInfo), 274);
        cases.Quietly<NotifyImageMessageMsg>(msg => HandleImageMsg(msg.sdkInfo), 275, 278, 280);
        cases.Result<NotifyChatMsg>(msg => HandlePrivateChatMsg(msg.chatInfo), 276);
        AddWorldChat(Localization.Text("welcome2"), refresh: false);
    }

    /// <summary>The partners, each with its conversation. Another role starts with none.</summary>
    public List<PrivateChatInfo> wholePrivateChatList
    {
        get
        {
            if (UserData.Instance.UserUniqueID is { Length: > 0 } playing && playing != role)
            {
                role = playing;
                field.Clear();
                unfiled.Clear();
            }
            return field;
        }
    } = [];

    public List<SingleChatInfo> wholePublicChatList { get; } = [];
    public List<SingleChatInfo> systemPublicChatList { get; } = [];

    /// <summary>Whether it was the chat's private page that last asked for the friends.</summary>
    public bool isPrivateChatnotFriendList { get; set; }

    public PrivateChatInfo? FindPartner(string? id) => wholePrivateChatList.Find(entry => entry.otherPlayerID == id);

    public void SendPublicMessage(string content) =>
        NetManager.Instance.SendWalkContent($"pc {ChatText.Sendable(content)}");

    public void SendPrivateMessage(string targetId, string content)
    {
        content = ChatText.Sendable(content);
        NetManager.Instance.SendWalkContent($"p2p {targetId} {content}");
        HandlePrivateChatMsg(new(targetId, UserData.Instance.UserName, ChatText.AsTyped(content)));
    }

    /// <summary>Adds a line to the system channel.</summary>
    public void AddWorldChat(string? chat, bool refresh)
    {
        var line = new SingleChatInfo
        {
            playerID = "",
            playerName = SingleChatInfo.systemNametext,
            chatContent = chat?.Replace(@"\n", "").Replace(@"\r", "").Replace(@"\t", ""),
        };
        Keep(systemPublicChatList, line);
        if (!refresh)
            return;
        GAME_REFRESH_SYSTEM_CHAT_VIEW_EVENT.Raise(line);
        GAME_REFRESH_CHAT_BUTTON_VIEW_EVENT.Raise(line);
    }

    public void HandlePublicChatMsg(SingleChatInfo? info)
    {
        if (info is null)
            return;
        Keep(wholePublicChatList, info);
        GAME_REFRESH_PUBLIC_CHAT_VIEW_EVENT.Raise();
        GAME_REFRESH_CHAT_BUTTON_VIEW_EVENT.Raise(info);
    }

    /// <summary>Adds a picture, text or voice line, unless it has come before.</summary>
    public void HandleImageMsg(SingleChatInfo info)
    {
        if (info.msgId is null || !wholePublicChatList.Exists(line => line.msgId == info.msgId))
            HandlePublicChatMsg(info);
    }

    public void HandlePrivateChatMsg(PrivateChatInfo? info)
    {
        if (info is null)
            return;
        Keep(FindPartner(info.otherPlayerID)?.chatContentList ?? unfiled, info);
        GAME_REFRESH_PRIVATE_CHAT_VIEW_EVENT.Raise(info);
        GAME_REFRESH_PRCHAT_BUTTON_VIEW_EVENT.Raise(info);
    }

    /// <summary>Makes a partner of every friend who is none yet.</summary>
    public void HandleFriendList(List<FriendInfo> friendList)
    {
        foreach (var friend in friendList.Where(friend => FindPartner(friend.friendID) is null))
        {
            var id = friend.friendID;
            var partner = new PrivateChatInfo(
                friend.friendName,
                id,
                friend.friendIcon,
                friend.onlineState,
                friend.state
            );
            partner.chatContentList.AddRange(unfiled.FindAll(line => line.otherPlayerID == id));
            unfiled.RemoveAll(line => line.otherPlayerID == id);
            wholePrivateChatList.Add(partner);
        }
    }

    public override bool HandleEvent(IMsg msg) => cases.Answer(msg);

    static void Keep<T>(List<T> lines, T line)
    {
        lines.Add(line);
        if (lines.Count > KeptLines)
            lines.RemoveRange(0, lines.Count - KeptLines);
    }

    void HandleGoodsNotice(ServerNotifyChatMessageMsg msg)
    {
        if (msg.chatInfo is null)
            return;
        GAME_CLOSE_VIEW_EVENT.Raise();
        HandlePublicChatMsg(msg.chatInfo);
    }
}
