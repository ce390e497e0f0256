/*
 * Reads one inviter from text split at MsgConstant.ThirdChar, taking the values by position while
 * the struct is built.
 */
namespace Alderwake.Client.Social;

/// <summary>One member of the team that invites the player.</summary>
public readonly struct InviterInfo(Fields fields)
{
    public InviterInfo(string content)
        : this(Fields.Split(content, MsgConstant.ThirdChar)) { }

    public string inviterID { get; } = fields.Text(0);
    public string inviterName { get; } = fields.Text(1);
    public string inviterIcon { get; } = fields.HeroIcon(2) ?? "";
    /// <summary>
    /// A level of "12" becomes "LV 12"; without that field the text is empty, not a bare "LV".
    /// </summary>
    public string inviterLevel { get; } = fields.Has(3) ? $"LV {fields[3]}" : "";
    public bool headerMark { get; } = fields.Flag(4);
    public string onlineState { get; init; } = "";
    public string lookFriendCmd { get; init; } = "";
}
