/*
 * Takes both balances from field 3, gold at 0 and diamond at 1, and the mails from the items of
 * field 4.
 */
namespace Alderwake.Client.Social;

/// <summary>The player's mailbox.</summary>
public sealed class EmailListMsg(Fields line) : NetMsg(line, Describe.AsSent)
{
    public string? goldnum { get; } = line.Sub(3).TextOrNull(0);
    public string? diamond { get; } = line.Sub(3).TextOrNull(1);
    public List<MailItemInfo> mailList { get; } = line.List(4, item => new MailItemInfo(item), most: Most.Whole);
}
