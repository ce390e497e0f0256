/*
 * Shows one skill by joining the server's entry with the skill's own data from DataManager.
 * Whether the entry has a learnCommand decides the button, state text, coin and price together. A
 * tap sends that command through PlayerStateAttriProxy; the row itself changes only when the list
 * is bound again.
 */
namespace Alderwake.Client.Progression;

/// <summary>One skill, with its price if it can be learnt now.</summary>
public sealed class LearnSkillItem : ListCell<ShowSkillInfo>
{
    [Wired]
    Image skillIcon = null!,
        goldImage = null!;

    [Wired]
    Text skillNameText = null!,
        descText = null!,
        learnStateText = null!,
        goldText = null!;

    [Wired]
    Button learnButton = null!;

    public void LearnAction()
    {
        // An entry without a command sends nothing, even if the action is called while the button
        // is off.
        if (Item.learnCommand?.Command is { } command)
            PlayerStateAttriProxy.Instance.RequestLearnSkillInfo(command);
    }

    protected override void Show(ShowSkillInfo myskillInfo)
    {
        // For an id that is not found, name, description and icon path are null, and the row still
        // shows its learning state.
        var skill = DataManager.Instance.RetriveSkillByID(myskillInfo.skillID);
        (skillNameText.Value, descText.Value) = (skill?.skillName, skill?.skillDesc);
        skillIcon.Show(skill?.iconPath);

        var learnable = myskillInfo.learnCommand is not null;
        learnButton.Interactable = learnable;
        learnStateText.Value = learnable ? Localization.Text("learn1") : Localization.Text("learn3");
        goldImage.SetShown(learnable);
        // Both cases assign a value, so a row used for another skill keeps no old price.
        goldText.Value = learnable ? myskillInfo.learnSpend : "";
    }
}
