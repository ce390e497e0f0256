namespace Alderwake.Client.Trade;

/// <summary>The player's medals of one kind. The default value is a kind that the server left out.</summary>
public readonly struct PrestageGoldInfo(Fields fields)
{
    public const int Kinds = 4;

    public PrestageGoldInfo(string content)
        : this(Fields.Split(content, MsgConstant.ThirdChar)) { }

    public string? goldUniqueID { get; } = fields.Text(0);
    public string? goldID { get; } = fields.Sub(0, MsgConstant.SevenChar).Text(0);
    public string? number { get; } = fields.Text(1);
    public string? command { get; } = fields.CommandFor(2, fields.Text(0)) ?? "";
}
