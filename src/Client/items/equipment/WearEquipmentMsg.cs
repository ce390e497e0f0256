namespace Alderwake.Client.Items;

/// <summary>The result of putting equipment on, with the piece that came off for it.</summary>
public sealed class WearEquipmentMsg(Fields line) : NetMsg(line, Describe.IfKey)
{
    public string? wearedID { get; } = line.Sub(3).TextOrNull(0);
    public PackageGoodsInfo unWearInfo { get; } = line.Sub(3).Read(1, PackageGoodsInfo.Read);
}
