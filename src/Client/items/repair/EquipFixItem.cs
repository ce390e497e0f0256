/*
 * Draws one row of the repair list from its FixCellInfo, and sends that row's own command when
 * asked to mend it.
 */
namespace Alderwake.Client.Items;

/// <summary>One damaged item in the repair list, with its price and button.</summary>
public sealed class EquipFixItem : ListCell<FixCellInfo>
{
    [Wired]
    GoodsFace face = null!;

    [Wired]
    Text nameText = null!,
        levelText = null!,
        naijiuduText = null!,
        fixSpendText = null!,
        fixButtonText = null!,
        fixDoneText = null!;

    [Wired]
    TextTwoColor twoColor = null!;

    [Wired]
    Button fixButton = null!;

    public FixCellInfo fCellInfo => Item;

    public void FixEquip() => SembleNotifyProxy.Instance.RequestCommond(fCellInfo.fixCmd);

    protected override void Show(FixCellInfo row)
    {
        face.Show(row.iconPath, row.Quality, row.gems);
        NumberStringTranslateUtil.SetNameTwoColor(twoColor, row.grade);
        (nameText.Value, levelText.Value) = (row.Name, row.level);
        (naijiuduText.Value, fixSpendText.Value) = (row.naijiudu, row.fixSpend);
        // The price is compared as text, so exactly "0" marks a row as mended. That swaps the
        // button's text for the done text and disables the button, while a price of "30" leaves it
        // usable.
        var done = row.fixSpend == "0";
        fixButtonText.SetShown(!done);
        fixDoneText.SetShown(done);
        fixButton.Interactable = !done;
    }
}
