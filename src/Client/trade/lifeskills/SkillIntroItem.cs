/*
 * Shows one skill as a list cell and requests its detail on a tap. The tap itself marks nothing:
 * MadeSkillView calls SetHight or HiddenHight once a detail has arrived.
 */
namespace Alderwake.Client.Trade;

/// <summary>One skill of the life-skill page. It is marked only once its detail has come.</summary>
public sealed class SkillIntroItem : ListCell<SkillIntroInfo>
{
    [Wired]
    SceneObject hightImage = null!;

    [Wired]
    Button iconButton = null!;

    [Wired]
    Text heightText = null!;

    [Wired]
    Image iconImage = null!;

    public SkillIntroInfo optionInfo => Item;

    public void TouchAction() => SembleNotifyProxy.Instance.RequestCommond(optionInfo.skillCommand);

    /// <summary>
    /// The button goes off with the mark on, so the skill already shown can't be tapped again.
    /// </summary>
    public void SetHight() => (hightImage.Active, iconButton.Enabled) = (true, false);

    public void HiddenHight() => (hightImage.Active, iconButton.Enabled) = (false, true);

    protected override void Show(SkillIntroInfo skill)
    {
        // A cell given another skill must not keep the earlier one's mark.
        HiddenHight();
        heightText.Value = skill.skillDesc;
        iconImage.Show(skill.iconPath);
    }
}
