namespace Alderwake.Client.Items;

/// <summary>An enchanting scroll with the weapons that can take it.</summary>
public sealed class FuMoWeaponListMsg : PurseMsg
{
    public FuMoWeaponListMsg(Fields line)
        : base(line, Describe.IfKey, line.Sub(3).AtLeast(2))
    {
        var scroll = line.Record(4).AtLeast(3);
        juzhouID = scroll.Icon(0);
        juzhouName = scroll.Localised(1);
        juzhouDesc = scroll.Localised(2)?.Replace(@"\n", "");
        weaponList = line.List(5, item => new FuMoWeaponInfo(item), most: Most.Whole);
    }

    /// <summary>The path of the scroll's icon.</summary>
    public string? juzhouID { get; }
    public string? juzhouName { get; }
    public string? juzhouDesc { get; }
    public List<FuMoWeaponInfo> weaponList { get; }
}
