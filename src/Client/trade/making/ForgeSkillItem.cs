/*
 * Draws one recipe card of the making window and requests its detail on a tap. What the cards
 * share lives in the ForgeView above them: lastCommand, which stops repeated requests, and the
 * recipe on show, which decides the mark. ForgeView changes a recipe's skillState and then
 * refreshes the list, and Show turns that state into texts, colours and the coin.
 */
namespace Alderwake.Client.Trade;

/// <summary>One recipe of the making window, and whether it is learnt.</summary>
public sealed class ForgeSkillItem : ListCell<ForgeSkill>
{
    [Wired]
    Image iconImage = null!,
        gradeImage = null!,
        coinImage = null!,
        stateBacking = null!;

    [Wired]
    Text nameText = null!,
        stateText = null!,
        descText = null!;

    [Wired]
    TextTwoColor twoColor = null!;

    [Wired]
    SceneObject chosenImage = null!;

    public ForgeSkill? skillInfo => Item;

    /// <summary>
    /// Null when no ForgeView is above the card; a tap then sends nothing and the card is unmarked.
    /// </summary>
    ForgeView? Window => Owner.GetInAncestors<ForgeView>();

    public void LookSkillInfo()
    {
        // Stops without a window or a command, or when this command was the last one tapped.
        if (Window is not { } window || skillInfo?.lookCommand?.Command is not { } look || look == window.lastCommand)
            return;
        SembleNotifyProxy.Instance.RequestCommond(look);
        window.lastCommand = look;
    }

    public void SkillDataType(ForgeSkill recipe)
    {
        // A state other than these three gives null, and the state text and its backing are left
        // as they are.
        var text = recipe.skillState switch
        {
            ForgeSkill.Learnable => $"<color=#ffd06a>({Localization.Text("learn1")})</color>",
            ForgeSkill.OutOfReach => $"<color=#552b0c>({Localization.Text("learn2")})</color> ",
            ForgeSkill.Learnt => $"<color=#A0D36E>({Localization.Text("learn3")})</color>",
            _ => null,
        };
        if (text is null)
            return;
        stateText.Value = text;
        // Dark brown cannot be read on the bare card.
        stateBacking.Enabled = recipe.skillState == ForgeSkill.OutOfReach;
    }

    /// <summary>A recipe out of reach says how far it is.</summary>
    static string? NeededLevel(ForgeSkill recipe) =>
        recipe.skillNeedLevel is { } level ? Localization.Captioned("needLevel", level) : null;

    protected override void Show(ForgeSkill recipe)
    {
        nameText.Value = recipe.skillName;
        NumberStringTranslateUtil.SetNameTwoColor(twoColor, recipe.gradeNum);
        SkillDataType(recipe);
        var outOfReach = recipe.skillState == ForgeSkill.OutOfReach;
        // Out of reach shows the needed level; other states show the price, or the cooling time
        // where there is no price.
        descText.Value = outOfReach ? NeededLevel(recipe) : recipe.makeSpend ?? recipe.coolTime;
        // A learnt recipe hides this line, and so does one out of reach with no needed level.
        descText.SetShown(recipe.skillState == ForgeSkill.Learnable || outOfReach && recipe.skillNeedLevel is not null);
        coinImage.SetShown(recipe is { skillState: ForgeSkill.Learnable, makeSpend: not null });
        iconImage.Show(recipe.iconPath);
        // Grade 0 gets no frame.
        gradeImage.Show(recipe.gradeNum == 0 ? null : recipe.grade);
        chosenImage.Active = Window?.IsShowing(recipe) ?? false;
    }
}
