/*
 * Cuts a string at MsgConstant.SecondChar and takes the first four fields by position, keeping
 * each as text without parsing a number.
 */
namespace Alderwake.Client.Trade;

/// <summary>The player's currencies.</summary>
public readonly struct PlayerTreasureInfo(Fields fields)
{
    public PlayerTreasureInfo(string content)
        : this(Fields.Split(content, MsgConstant.SecondChar)) { }

    public string money { get; } = fields.Text(0);
    public string diamond { get; } = fields.Text(1);
    public string moneySlive { get; } = fields.Text(2);
    public string column { get; } = fields.Text(3);
}
