/*
 * Reads a gold offer from four fields, given ready split or as text to be split at
 * MsgConstant.ThirdChar. A missing icon or command becomes an empty text.
 */
namespace Alderwake.Client.Trade;

/// <summary>An amount of gold on offer for diamonds.</summary>
public readonly struct ExchangeGoldInfo(Fields fields)
{
    public ExchangeGoldInfo(string content)
        : this(Fields.Split(content, MsgConstant.ThirdChar)) { }

    public string goldNumber { get; } = fields.Text(0);
    public string goodsIcon { get; } = fields.Icon(1) ?? "";
    public string price { get; } = fields.Text(2);
    public string command { get; } = fields.CommandFor(3, fields.Text(0)) ?? "";
}
