namespace Alderwake.Client.Trade;

/// <summary>A look at one kind of medal, with what it can be exchanged for.</summary>
public sealed class PrestageGoldInfoMsg(Fields line) : NetMsg(line, Describe.AsSent)
{
    public string? goldID { get; } = line.Sub(3, MsgConstant.SevenChar).TextOrNull(0);
    public ExchangeInfo? exchangeInfo { get; } = line.Read(4, text => new ExchangeInfo(text));
}
