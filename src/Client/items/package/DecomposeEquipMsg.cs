/*
 * Reads what was broken down and what came of it; PackageInfoTools then takes one of decomposedID
 * from the slots and adds gotGoodsList.
 */
namespace Alderwake.Client.Items;

/// <summary>The result of breaking equipment down, with the materials it gave.</summary>
public sealed class DecomposeEquipMsg(Fields line) : NetMsg(line, DescribeOutcome)
{
    public string? decomposedID { get; } = line.TextOrNull(3);
    /// <summary>
    /// InsertGoods removes entries from this very list as it places them.
    /// </summary>
    public List<PackageGoodsInfo> gotGoodsList { get; } =
        line.List(4, PackageGoodsInfo.Read, most: PackageMsg.MostSlots);
    public string? resultDesc { get; } = line.Record(5).Read(0, DescribeYield);

    static string? DescribeOutcome(string text) =>
        Describe.Parts(text) switch
        {
            [var key, not "" and var argument, ..] => Describe.FormatKey(key, Describe.IfKey(argument)),
            [not "", ..] => Describe.IfKey(text),
            _ => null,
        };

    /// <summary>
    /// The empty last part is tested first, or a key with blank goods would match the two-part case
    /// and be formatted.
    /// </summary>
    static string? DescribeYield(string text) =>
        Describe.Parts(text) switch
        {
            [.., ""] => null,
            [var key, var goods] => Describe.FormatKey(key, Describe.IfKey(goods)),
            [var key, var goods, var count] => Describe.FormatKey(key, Describe.Localised(goods), count),
            _ => null,
        };
}
