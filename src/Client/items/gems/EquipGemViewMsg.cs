namespace Alderwake.Client.Items;

/// <summary>The player's weapons with holes and the gems to fill them, or the result of an inlay.</summary>
public sealed class EquipGemViewMsg : NetMsg
{
    public EquipGemViewMsg(Fields line)
        : base(line, Describe.KeyWithTwoArguments)
    {
        Debug.LogWarning("cts[3] " + line.Text(3));
        Debug.LogWarning("cts[4] " + line.Text(4));
        equipGoodsList = line.List(3, PackageGoodsInfo.Read, most: Most.Whole);
        gemGoodsList = line.List(4, PackageGoodsInfo.Read, most: Most.Whole);
    }

    public List<PackageGoodsInfo> equipGoodsList { get; }
    public List<PackageGoodsInfo> gemGoodsList { get; }
}
