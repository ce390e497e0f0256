namespace Alderwake.Client.Social;

/// <summary>One line of the world or system channel.</summary>
public sealed class SingleChatInfo
{
    public const string SystemIcon = "UI/chatbutton";

    const string Nobody = " ";
    const string NoTeam = "2";

    string? content;

    public SingleChatInfo() { }

    public SingleChatInfo(string text)
    {
        var fields = Fields.Split(text, MsgConstant.SecondChar);
        playerID = fields.TextOrNull(0);
        if (fields.Text(1) == Nobody)
            playerName = SystemSender;
        else if (fields.Has(1))
            (playerName, chatNameType) = (ChatText.AsTyped(fields[1]), ChatNameType.playerName);
        if (fields.Reaches(2))
            iconPath = fields[2] is "" or Nobody ? SystemIcon : fields.HeroIcon(2);
        isTeam = fields.Text(3) is not ("" or Nobody or NoTeam);
        // The server speaks with the system's name; whatever a player wrote shows as written.
        chatContent =
            chatNameType == ChatNameType.playerName
                ? fields.Read(4, words => ChatText.Read(ChatText.AsTyped(words)))
                : fields.Read(4, ChatText.Read);
    }

    /// <summary>The system's name before the words of its lines, with the dash that parts them as a player's name does.</summary>
    public static string systemNametext => $"<color=#ff3a3a>{Describe.Localised("systemName")}-</color>";

    /// <summary>The system as the sender of a line, where its name stands apart from the words.</summary>
    public static string SystemSender => $"<color=#ff3a3a>{Describe.Localised("systemName")}</color>";

    /// <summary>Tells a repeated picture, text or voice line; none on any other.</summary>
    public string? msgId
    {
        get;
        init => field = ChatText.KeptId(value);
    }
    public string? playerID
    {
        get;
        init => field = ChatText.KeptId(value);
    }
    public string? playerName
    {
        get;
        init => field = ChatText.Kept(value);
    }
    public string? chatContent
    {
        get => content;
        init => content = ChatText.Kept(value);
    }
    public string? iconPath { get; init; }
    public bool isTeam { get; init; }
    public bool isHangSale { get; private init; }
    public bool isShowEquip { get; private init; }
    public NetMessageType type { get; init; }
    public ChatNameType chatNameType { get; init; }

    /// <summary>The grade of the goods that the line links to.</summary>
    public int gradeColor { get; private init; }

    /// <summary>
    /// The only kind of line with a live link: one to goods that were shown off or put on sale. A command longer than
    /// a line keeps is no real one, and cut it would send another: then the goods are named without a link.
    /// </summary>
    public static SingleChatInfo GoodsNotice(string words, string command, string goods, int grade, bool onSale) =>
        new()
        {
            content =
                $"{ChatText.Kept(words)} "
                + (
                    command.Length <= TextLayout.Longest
                        ? $"<a href={command}>[{ChatText.Kept(goods)}]</a>"
                        : $"[{ChatText.Kept(goods)}]"
                ),
            playerName = SystemSender,
            iconPath = SystemIcon,
            gradeColor = grade,
            isHangSale = onSale,
            isShowEquip = !onSale,
        };
}
