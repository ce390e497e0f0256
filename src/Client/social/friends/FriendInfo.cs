namespace Alderwake.Client.Social;

/// <summary>One of the player's friends.</summary>
public readonly struct FriendInfo(Fields fields)
{
    public const int Online = 1;
    public const int Offline = 2;

    public FriendInfo(string content)
        : this(Fields.Split(content, MsgConstant.ThirdChar)) { }

    public static string onlineStatetext => $"<color=yellow>{Describe.Localised("onlineState")}</color>";
    public static string offlineStatetext => $"<color=red>{Describe.Localised("offlineState")}</color>";

    public string friendID { get; } = fields.Text(0);
    public string friendName { get; } = fields.Text(1);
    public string friendIcon { get; } = fields.HeroIcon(2) ?? "";
    public string friendLevel { get; } = fields.Has(3) ? $"LV {fields[3]}" : "";
    public string friendFaction { get; } = fields.Text(4);
    public int state { get; } = fields.Int(5);
    public string onlineState { get; } =
        !fields.Has(5) ? ""
        : fields.Int(5) == Online ? onlineStatetext
        : offlineStatetext;
    public string lookFriendCmd { get; } = fields.CommandFor(6, fields.Text(0)) ?? "";
}
