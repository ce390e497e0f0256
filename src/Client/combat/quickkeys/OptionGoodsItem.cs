/*
 * Fills its icon and name from one option, and on a tap hands that option to the window above it,
 * which then has the cells refresh their highlights.
 */
namespace Alderwake.Client.Combat;

/// <summary>One skill or potion that a key of the fight bar could hold.</summary>
public sealed class OptionGoodsItem : ListCell<QuickOptionInfo>
{
    [Wired]
    Image iconImage = null!;

    [Wired]
    Image hightImage = null!;

    [Wired]
    Text nameText = null!;

    [Wired]
    Button iconButton = null!;

    SetQuickKeyView? Window => Owner.GetInAncestors<SetQuickKeyView>();

    /// <summary>
    /// Compares by value, place in the list included, so the same potion listed twice lights up
    /// only once.
    /// </summary>
    public void ShowWhetherChosen() => hightImage.SetShown(Item == Window?.quickOptionInfo);

    protected override void OnCreated() =>
        iconButton.Tap += () =>
        {
            Window?.ShowChoosedOption(Item);
            GameEventType.GAME_REFRESH_QUICK_VIEW_KEYS_EVENT.Raise();
        };

    protected override void Show(QuickOptionInfo option)
    {
        iconImage.Show(option.iconPath);
        nameText.Value = option.name;
        ShowWhetherChosen();
    }
}
