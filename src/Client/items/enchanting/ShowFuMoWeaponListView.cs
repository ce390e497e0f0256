/*
 * Fills the window from one message: Init binds the weapon list to the scroller and takes the
 * purse, the scroll's name, description and icon from the same message, so a repeated call
 * replaces what was shown before.
 */
namespace Alderwake.Client.Items;

/// <summary>An enchanting scroll beside the weapons that it can be read over.</summary>
public sealed class ShowFuMoWeaponListView : DetailWindow
{
    public const string PrefabPath = "Prefabs/Package/ShowFuMoWeaponListView";

    [Wired]
    Purse purse = null!;

    [Wired]
    UIMultiScroller weaponScroller = null!;

    [Wired]
    Image juanzhouIcon = null!;

    [Wired]
    Text nameText = null!,
        descText = null!;

    public void Init(FuMoWeaponListMsg msg)
    {
        weaponScroller.Bind(msg.weaponList);
        purse.Show(msg.goldNumber, msg.diamondNumber);
        (nameText.Value, descText.Value) = (msg.juzhouName, msg.juzhouDesc);
        juanzhouIcon.Show(msg.juzhouID);
    }

    public void ClosePanel() => Close();
}
