namespace Alderwake.Client.Social;

/// <summary>One line of a private conversation, or a partner with all the lines exchanged.</summary>
public sealed class PrivateChatInfo
{
    /// <summary>A line as the server sends it.</summary>
    public PrivateChatInfo(string text)
    {
        var fields = Fields.Split(text, MsgConstant.SecondChar);
        otherPlayerID = fields.TextOrNull(0);
        otherPlayerName = ChatText.AsTyped(fields.TextOrNull(1));
        chatContent = fields.Read(2, words => ChatText.Read(ChatText.AsTyped(words)));
        stateNum = fields.Int(3);
    }

    /// <summary>A line made here.</summary>
    public PrivateChatInfo(
        string? id,
        string? name,
        string? content,
        ChatNameType nameType = ChatNameType.playerName
    ) =>
        (otherPlayerID, otherPlayerName, chatContent, chatNameType) = (
            id,
            nameType == ChatNameType.playerName ? ChatText.AsTyped(name) : name,
            content,
            nameType
        );

    /// <summary>A partner.</summary>
    public PrivateChatInfo(string name, string id, string icon, string onlineText, int state) =>
        (otherPlayerName, otherPlayerID, iconPath, onLineState, stateNum) = (
            ChatText.AsTyped(name),
            id,
            icon,
            onlineText,
            state
        );

    public ChatNameType chatNameType { get; } = ChatNameType.playerName;

    /// <summary>On a line the speaker, who may be the player.</summary>
    public string? otherPlayerName
    {
        get;
        private init => field = ChatText.Kept(value);
    }

    /// <summary>Always the partner, whoever spoke.</summary>
    public string? otherPlayerID
    {
        get;
        private init => field = ChatText.KeptId(value);
    }
    public string? chatContent
    {
        get;
        private init => field = ChatText.Kept(value);
    }
    public string? onLineState { get; set; }
    public string? iconPath { get; }
    public int stateNum { get; set; }
    public List<PrivateChatInfo> chatContentList { get; } = [];

    /// <summary>Whether the player wrote this line.</summary>
    public bool IsOwn => otherPlayerName == ChatText.AsTyped(UserData.Instance.UserName);
}
