/*
 * Holds one exchange offer from a delimited entry: the title and description are localised, the
 * command is not.
 */
namespace Alderwake.Client.Trade;

/// <summary>An offer to exchange medals.</summary>
public sealed class ExchangeInfo(Fields fields)
{
    public ExchangeInfo(string content)
        : this(Fields.Split(content, MsgConstant.ThirdChar)) { }

    public string? exchangeTitle { get; } = fields.Localised(0);
    public string? exchangeDesc { get; } = fields.Localised(1);
    public string? cmd { get; } = fields.TextOrNull(2);
}
