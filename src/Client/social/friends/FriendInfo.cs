namespace Alderwake.Client.Social;

/// <summary>One of the player's friends.</summary>
public readonly struct FriendInfo
{
    public const int Online = 1;
    public const int Offline = 2;

    public FriendInfo(string content)
        : this(Fields.Split(content, MsgConstant.ThirdChar)) { }

    /// <param name="fields">The item, cut at '~'.</param>
    public FriendInfo(Fields fields)
    {
        // A friend list may be long, and its cells show only a few: what is only shown is worded when it is shown.
        friendID = fields.Text(0);
        friendName = fields.Text(1);
        friendIcon = fields.HeroIcon(2) ?? "";
        level = fields.TextOrNull(3);
        friendFaction = fields.Text(4);
        hasState = fields.Has(5);
        state = fields.Int(5);
        lookFriendCmd = fields.CommandFor(6, friendID) ?? "";
    }

    public static string onlineStatetext => $"<color=yellow>{Describe.Localised("onlineState")}</color>";
    public static string offlineStatetext => $"<color=red>{Describe.Localised("offlineState")}</color>";

    readonly string? level;
    readonly bool hasState;

    public string friendID { get; }
    public string friendName { get; }
    public string friendIcon { get; }
    public string friendLevel => level is null ? "" : $"LV {level}";
    public string friendFaction { get; }
    public int state { get; }
    public string onlineState =>
        !hasState ? ""
        : state == Online ? onlineStatetext
        : offlineStatetext;
    public string lookFriendCmd { get; }
}
