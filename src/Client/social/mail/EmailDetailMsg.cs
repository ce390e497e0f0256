/*
 * Turns the fields of one opened mail into its texts, flags and the commands that take or delete
 * it. Field 4 serves both as title key and as mail type, and the type decides how field 5 is read:
 * as a sale record for pm, as plain text otherwise. EmailDetailView then sends getcmd or delcmd,
 * depending on hasgold and hasattach.
 */
namespace Alderwake.Client.Social;

/// <summary>One mail, opened.</summary>
public sealed class EmailDetailMsg : NetMsg
{
    public EmailDetailMsg(Fields line)
        : base(line, Describe.AsSent)
    {
        mailId = line.TextOrNull(3);
        mailtitle = line.TextOrNull(4);
        mailTitle = line.Localised(4);
        emailType = line.Named<EmailType>(4);
        hasgold = line.Has(5) && emailType == EmailType.pm;
        if (hasgold)
        {
            var sale = line.Sub(5);
            goldNum = sale[2];
            // With title pm, ID 7 and gold 500, Bounded is given "getem pm 7, 500".
            getcmd = Fields.Bounded($"getem {mailtitle} {mailId}, {goldNum}");
            delcmd = Fields.Bounded($"delm {mailId}");
            mailDesc = Describe.FormatKey(
                sale[0],
                $"<color=#FFD792FF>{Describe.Localised(sale[1])}</color> ",
                $"<color=#FFE421FF>{goldNum}</color> "
            );
        }
        else if (line.Has(5))
        {
            delcmd = Fields.Bounded($"delm {mailId},");
            mailDesc = line.Localised(5);
        }
        state = line.IsOne(6);
        // A command from field 7 wins; when there is none, the one built above for gold stays, or
        // null.
        getcmd = line.CommandFor(7, mailId) ?? getcmd;
        hasattach = line.Has(8);
    }

    public string? mailId { get; }
    public EmailType emailType { get; }

    /// <summary>The key of the title; <see cref="mailTitle"/> is its text.</summary>
    public string? mailtitle { get; }
    public string? mailTitle { get; }
    public string? mailDesc { get; }
    public string? goldNum { get; }
    public bool state { get; }
    public string? getcmd { get; }
    public string? delcmd { get; }
    public bool hasgold { get; }
    public bool hasattach { get; }

    /// <summary>Always empty: the line says that something is attached, but not what.</summary>
    public List<ShopGoods> rewardList { get; } = [];
}
