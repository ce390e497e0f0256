/*
 * Takes the item's ID from field 3 and words the server's text by its number of parts.
 */
namespace Alderwake.Client.Items;

/// <summary>The result of selling an item to a shop.</summary>
public sealed class SellGoodsMsg(Fields line) : NetMsg(line, DescribeSale)
{
    public string? selledGoodsID { get; } = line.TextOrNull(3);

    static string DescribeSale(string text)
    {
        var parts = Fields.Split(text, MsgConstant.SecondChar);
        // With several parts, the first is the key and just the second is localised.
        return parts.Count == 1
            ? Describe.IfKey(text)
            : Describe.FormatKey(parts[0], parts.Localised(1), parts.Text(2));
    }
}
