/*
 * Reads a mail's ID, localised title, state flag and opening command from its fields; the string
 * constructor first cuts the item at ThirdChar.
 */
namespace Alderwake.Client.Social;

/// <summary>One mail in the mailbox.</summary>
public sealed class MailItemInfo(Fields fields)
{
    public MailItemInfo(string content)
        : this(Fields.Split(content, MsgConstant.ThirdChar)) { }

    public string? id { get; } = fields.TextOrNull(0);
    public string? title { get; } = fields.Localised(1);
    public bool state { get; } = fields.IsOne(2);
    public string? lookcmd { get; } = fields.CommandFor(3, fields.Text(0));
    public string iconpath => SingleChatInfo.SystemIcon;
}
