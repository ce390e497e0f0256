namespace Alderwake.Client.Trade;

/// <summary>One pack of diamonds.</summary>
public readonly struct RMBGoodsInfo(Fields fields)
{
    public RMBGoodsInfo(string content)
        : this(Fields.Split(content, MsgConstant.ThirdChar)) { }

    /// <summary>The amount, with a bonus in brackets moved to a golden line of its own.</summary>
    public string diamondNumber { get; } =
        fields.Sub(0, '(').ToArray() switch
        {
            [var amount] => amount,
            [var amount, not "" and var bonus, ..] => Fields.Bounded($"{amount}\n<color=#FFE274FF>({bonus}</color>"),
            _ => "",
        };
    public string goodsIcon { get; } = fields.Icon(1) ?? "";
    public string price { get; } = fields.Text(2);
}
