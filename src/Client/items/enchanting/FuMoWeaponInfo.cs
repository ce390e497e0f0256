/*
 * Splits one record of the weapon list at ThirdChar and reads its fields by position, all in the
 * constructor, for a list row to show.
 */
namespace Alderwake.Client.Items;

/// <summary>One weapon that can take the scroll in hand.</summary>
public readonly record struct FuMoWeaponInfo
{
    public FuMoWeaponInfo(string content)
    {
        var fields = Fields.Split(content, MsgConstant.ThirdChar);
        weaponID = fields.Text(0);
        isWear = fields.RequiredInt(1) == 1;
        gradeIcon = NumberStringTranslateUtil.RetriveGradeIcon(fields.RequiredInt(2));
        // Field 4 serves twice: localised it is the name, and below it also gives the icon. Field
        // 3 is not read.
        weaponName = Describe.Localised(fields[4]);
        weaponIcon = fields.Icon(4) ?? "";
        weaponLevel = fields.Text(5);
        naijiudu = fields.Text(6);
        fumoInfo = fields.Localised(7);
        gems = fields.Read(8, PackageInfoTools.RetriveGemsData);
        // Built with weaponID, which must therefore be set before this line.
        command = fields.CommandFor(9, weaponID) ?? "";
    }

    public string weaponID { get; }
    public bool isWear { get; }
    public string gradeIcon { get; }
    public string weaponName { get; }
    public string weaponIcon { get; }
    public string weaponLevel { get; }
    public string naijiudu { get; }

    /// <summary>The enchantment that the weapon bears now.</summary>
    public string? fumoInfo { get; }
    public EquipGemData[]? gems { get; }
    public string command { get; }
}
