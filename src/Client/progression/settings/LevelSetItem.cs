/*
 * Switches the highlight and the button of one difficulty. UserSetView calls Offer on each item
 * when it is filled, and later reads the button's Enabled flag to find the chosen one.
 */
namespace Alderwake.Client.Progression;

/// <summary>One difficulty on the settings page. The chosen one's button is disabled.</summary>
public sealed class LevelSetItem : Component
{
    [Wired]
    SceneObject heighImage = null!;

    public Button levelSetButton => Owner.Require<Button>();

    /// <summary>
    /// The item must sit below a UserSetView, or SingleSelectButton fails on null.
    /// </summary>
    UserSetView userSetView => Owner.GetInAncestors<UserSetView>()!;

    public void SelectLevel() => SoundManager.Instance.playTouchButtonSound();

    public void Offer() => heighImage.Active = levelSetButton.Interactable = levelSetButton.Enabled = true;

    public void SingleSelectButton() => Array.ForEach(userSetView.levelSetItems, item => item.Hidden());

    /// <summary>
    /// Leaves Enabled as it was, so clearing the highlight does not change which difficulty counts
    /// as chosen.
    /// </summary>
    public void Hidden() => (heighImage.Active, levelSetButton.Interactable) = (false, true);
}
