using System.Collections.ObjectModel;
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Social;

/// <summary>Keeps the latest lines of each channel, and sends the player's own.</summary>
public sealed class ChatProxy : Proxy<ChatProxy>
{
    /// <summary>The lines that a channel or a conversation keeps; the oldest go first.</summary>
    public const int KeptLines = 300;

    /// <summary>
    /// The partners kept. Each keeps a conversation of its own, so they cost memory however long the friend list is;
    /// beyond them, one silent longest goes.
    /// </summary>
    public const int MostPartners = 200;

    /// <summary>
    /// The characters that all conversations together keep: a few hundred long lines, or thousands of the usual
    /// ones. Beyond them, the conversation silent longest loses its oldest lines first.
    /// </summary>
    public const int KeptPrivateText = 2_000_000;

    readonly MessageCases cases = new();

    /// <summary>Private lines of players who are not listed, as a friend is not until the first friend list comes.</summary>
    readonly List<PrivateChatInfo> unfiled = [];

    readonly List<PrivateChatInfo> partners = [];
    readonly ReadOnlyCollection<PrivateChatInfo> shownPartners;
    readonly Dictionary<string, PrivateChatInfo> partnersById = [];

    /// <summary>When each partner last spoke, was spoken to or was listed, on a count that only goes up.</summary>
    readonly Dictionary<PrivateChatInfo, long> heard = [];
    long now;

    /// <summary>The characters of all the partners' lines.</summary>
    long privateText;

    /// <summary>The role that the partners and their conversations belong to.</summary>
    string? role;

    public ChatProxy()
    {
        cases.Handle<IMsg>(HandleNotice, 1, 5);
        cases.Quietly<ServerNotifyChatMessageMsg>(HandleGoodsNotice, 104, 141);
        cases.Quietly<NotifyChatMessageMsg>(msg => HandlePublicChatMsg(msg.chatInfo), 274);
        cases.Quietly<NotifyImageMessageMsg>(msg => HandleImageMsg(msg.sdkInfo), 275, 278, 280);
        cases.Result<NotifyChatMsg>(msg => HandlePrivateChatMsg(msg.chatInfo), 276);
        AddWorldChat(Localization.Text("welcome2"), refresh: false);
        shownPartners = partners.AsReadOnly();
    }

    /// <summary>The partners in the order they came, each with its conversation. Another role starts with none.</summary>
    public ReadOnlyCollection<PrivateChatInfo> wholePrivateChatList
    {
        get
        {
            ForgetOtherRoles();
            return shownPartners;
        }
    }

    public List<SingleChatInfo> wholePublicChatList { get; } = [];
    public List<SingleChatInfo> systemPublicChatList { get; } = [];

    /// <summary>How many notices the servers have told the system channel in this run.</summary>
    public long NoticesHeard { get; private set; }

    /// <summary>Whether it was the chat's private page that last asked for the friends.</summary>
    public bool isPrivateChatnotFriendList { get; set; }

    /// <summary>
    /// The partner whose conversation a private page shows, who is never the one to go. The page sets it as it shows a
    /// conversation, and clears it as it is hidden.
    /// </summary>
    public string? OpenPartner { get; internal set; }

    public PrivateChatInfo? FindPartner(string? id)
    {
        ForgetOtherRoles();
        return ChatText.KeptId(id) is { } key ? partnersById.GetValueOrDefault(key) : null;
    }

    /// <summary>Forgets a partner and the conversation, as when the friendship ends.</summary>
    public void RemovePartner(string? id)
    {
        if (FindPartner(id) is not { } partner)
            return;
        partners.Remove(partner);
        partnersById.Remove(partner.otherPlayerID!);
        heard.Remove(partner);
        privateText -= partner.chatContentList.Sum(TextOf);
    }

    public void SendPublicMessage(string content) =>
        NetManager.Instance.SendWalkContent($"pc {ChatText.Sendable(content)}");

    public void SendPrivateMessage(string targetId, string content)
    {
        content = ChatText.Sendable(content);
        NetManager.Instance.SendWalkContent($"p2p {targetId} {content}");
        // The server refuses a line with nothing in it, and says so; the conversation gets no blank line for it.
        if (content.Length > 0)
            HandlePrivateChatMsg(new(targetId, UserData.Instance.UserName, ChatText.AsTyped(content)));
    }

    void HandleNotice(IMsg msg)
    {
        NoticesHeard++;
        AddWorldChat(msg.RetDesc, refresh: true);
    }

    /// <summary>Adds a line to the system channel.</summary>
    public void AddWorldChat(string? chat, bool refresh)
    {
        var line = new SingleChatInfo
        {
            playerID = "",
            playerName = SingleChatInfo.SystemSender,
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
        if (FindPartner(info.otherPlayerID) is { } partner)
            File(partner, [info]);
        else
            Keep(unfiled, info);
        GAME_REFRESH_PRIVATE_CHAT_VIEW_EVENT.Raise(info);
        GAME_REFRESH_PRCHAT_BUTTON_VIEW_EVENT.Raise(info);
    }

    /// <summary>
    /// Makes a partner of every friend who is none yet, with the lines that came from them before. Where the partners
    /// are as many as they may be, those that the list does not name make room, silent longest first.
    /// </summary>
    public void HandleFriendList(List<FriendInfo> friendList)
    {
        ForgetOtherRoles();
        var early = unfiled.Count == 0 ? null : unfiled.ToLookup(line => line.otherPlayerID);
        var filed = false;
        HashSet<string>? named = null;
        foreach (var friend in friendList)
        {
            if (FindPartner(friend.friendID) is not null)
                continue;
            if (partners.Count >= MostPartners)
            {
                named ??= [.. friendList.Select(each => ChatText.KeptId(each.friendID)).OfType<string>()];
                // With no room left but among the list's own friends and the open one, the rest of the list waits.
                if (SilentLongest(partners.Where(partner => !named.Contains(partner.otherPlayerID!))) is not { } gone)
                    break;
                RemovePartner(gone.otherPlayerID);
            }
            var partner = new PrivateChatInfo(
                friend.friendName,
                friend.friendID,
                friend.friendIcon,
                friend.onlineState,
                friend.state
            );
            partners.Add(partner);
            partnersById.Add(partner.otherPlayerID!, partner);
            heard[partner] = ++now;
            if (early?[partner.otherPlayerID] is { } lines && lines.Any())
            {
                File(partner, lines);
                filed = true;
            }
        }
        if (filed)
            unfiled.RemoveAll(line => line.otherPlayerID is { } id && partnersById.ContainsKey(id));
    }

    public override bool HandleEvent(IMsg msg) => cases.Answer(msg);

    void ForgetOtherRoles()
    {
        if (UserData.Instance.UserUniqueID is not { Length: > 0 } playing || playing == role)
            return;
        role = playing;
        partners.Clear();
        partnersById.Clear();
        heard.Clear();
        unfiled.Clear();
        privateText = 0;
    }

    static void Keep<T>(List<T> lines, T line)
    {
        lines.Add(line);
        if (lines.Count > KeptLines)
            lines.RemoveRange(0, lines.Count - KeptLines);
    }

    static long TextOf(PrivateChatInfo line) => line.chatContent?.Length ?? 0;

    /// <summary>Files the lines in the partner's conversation, and makes room for them in the others if need be.</summary>
    void File(PrivateChatInfo partner, IEnumerable<PrivateChatInfo> lines)
    {
        heard[partner] = ++now;
        foreach (var line in lines)
        {
            partner.chatContentList.Add(line);
            privateText += TextOf(line);
            if (partner.chatContentList.Count > KeptLines)
                DropOldestLine(partner);
            while (privateText > KeptPrivateText)
                DropOldestLine(ToShorten(partner));
        }
    }

    void DropOldestLine(PrivateChatInfo partner)
    {
        privateText -= TextOf(partner.chatContentList[0]);
        partner.chatContentList.RemoveAt(0);
    }

    /// <summary>Whose conversation loses a line to make room for the partner's: the open one only if no other can.</summary>
    PrivateChatInfo ToShorten(PrivateChatInfo partner)
    {
        var others = partners.Where(other => other != partner && other.chatContentList.Count > 0);
        return SilentLongest(others) ?? others.FirstOrDefault() ?? partner;
    }

    /// <summary>
    /// The partner silent longest, other than the one whose conversation is open. One with no conversation goes
    /// first, as nothing is lost with it: the next friend list brings a friend back.
    /// </summary>
    PrivateChatInfo? SilentLongest(IEnumerable<PrivateChatInfo> among) =>
        among
            .Where(partner => partner.otherPlayerID != OpenPartner)
            .MinBy(partner => (partner.chatContentList.Count > 0, heard[partner]));

    void HandleGoodsNotice(ServerNotifyChatMessageMsg msg)
    {
        if (msg.chatInfo is null)
            return;
        GAME_CLOSE_VIEW_EVENT.Raise();
        HandlePublicChatMsg(msg.chatInfo);
    }
}
