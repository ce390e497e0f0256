/*
 * Carries the purse after a repair and the mended rows, from which VulcanFixView updates its own
 * list.
 */
namespace Alderwake.Client.Items;

/// <summary>The result of mending one item or all of them.</summary>
public sealed class FixEquipmentMsg(Fields line) : NetMsg(line, DescribeRepair)
{
    public string? money { get; } = line.Sub(3).TextOrNull(0);
    public string? diamond { get; } = line.Sub(3).TextOrNull(1);
    public List<FixCellInfo> fixEveryInfo { get; } =
        line.List(4, item => new FixCellInfo(item), most: PackageMsg.MostSlots);

    /// <summary>
    /// Text that opens with the separator has no key before it, so there is nothing to word.
    /// </summary>
    static string? DescribeRepair(string text) =>
        text.StartsWith(MsgConstant.SecondChar) ? null : Describe.KeyWithOneArgument(text);
}
