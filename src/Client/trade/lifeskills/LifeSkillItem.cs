/*
 * Shows a skill's name, needed level and icon in a list cell, and requests the skill's details by
 * the command that came with it.
 */
namespace Alderwake.Client.Trade;

/// <summary>One skill of the life-skill window, with the level that it needs.</summary>
public sealed class LifeSkillItem : ListCell<LifeSkillInfo>
{
    [Wired]
    Image iconImage = null!;

    [Wired]
    Text nameText = null!,
        levelText = null!;

    public LifeSkillInfo? skillInfo => Item;

    /// <summary>
    /// A cell with no skill, or a skill without a command, passes null on.
    /// </summary>
    public void LookSkillInfo() => SembleNotifyProxy.Instance.RequestCommond(skillInfo?.LookCommand?.Command);

    protected override void Show(LifeSkillInfo skill)
    {
        nameText.Value = Localization.IfKey(skill.SkillName ?? "");
        levelText.Value = Localization.Captioned("needLevel", skill.SkillLevel);
        iconImage.Show(skill.IconPath);
    }
}
