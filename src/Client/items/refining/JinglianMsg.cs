/*
 * Reads the purse from field 3 and the refinable equipment from field 4, in a list of at least 12
 * slots.
 */
namespace Alderwake.Client.Items;

/// <summary>The equipment that can be refined.</summary>
public sealed class JinglianMsg : PurseMsg
{
    const int FewestSlots = 12;

    public JinglianMsg(Fields line)
        : base(line, Describe.AsSent, line.Sub(3))
    {
        var items = line.Sub(4);
        // A last entry that is missing is not counted: 15 entries with such an end give 14.
        var listed = items.Has(items.Count - 1) ? items.Count : items.Count - 1;
        packageGoodsList = PackageGoodsInfo.ReadSlots(items, Math.Clamp(listed, FewestSlots, PackageMsg.MostSlots));
    }

    public List<PackageGoodsInfo> packageGoodsList { get; }
}
