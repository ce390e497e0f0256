/*
 * Fills a list row from one weapon record, and sends the command held in that record when its
 * details are asked for.
 */
namespace Alderwake.Client.Items;

/// <summary>One weapon that can take a scroll. A tap asks for its details, which offer the enchantment.</summary>
public sealed class FuMoWeaponItem : ListCell<FuMoWeaponInfo>
{
    [Wired]
    Image iconImage = null!,
        gradeImage = null!;

    [Wired]
    Text nameText = null!,
        levelValue = null!,
        naijiuduValue = null!,
        fumoDescText = null!;

    public FuMoWeaponInfo weaponInfo => Item;

    public void LookWeapon() => SembleNotifyProxy.Instance.RequestCommond(weaponInfo.command);

    protected override void Show(FuMoWeaponInfo weapon)
    {
        // An empty path, which stands for a missing icon, disables the image, so no earlier
        // picture remains.
        iconImage.Show(weapon.weaponIcon);
        gradeImage.Show(weapon.gradeIcon);
        (nameText.Value, levelValue.Value) = (weapon.weaponName, weapon.weaponLevel);
        (naijiuduValue.Value, fumoDescText.Value) = (weapon.naijiudu, weapon.fumoInfo);
        // Set both ways, so a row that showed an unenchanted weapon gets its text back.
        fumoDescText.SetShown(weapon.fumoInfo is not null);
    }
}
