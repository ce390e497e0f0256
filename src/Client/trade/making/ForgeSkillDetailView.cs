/*
 * Shows the recipe that ForgeView hands to Init and keeps the message in mDetailMsg. That kept
 * message serves twice: OperateAction sends its command, and ForgeView compares its skillName with
 * the recipes to find the one on show.
 */
namespace Alderwake.Client.Trade;

/// <summary>One recipe: what it makes, what it takes, and the button that learns or makes it.</summary>
public sealed class ForgeSkillDetailView : Component
{
    [Wired]
    MaterialItem resultMaterial = null!;

    [Wired]
    MaterialItem[] MaterialItems = null!;

    [Wired]
    Text[] materialNames = null!;

    [Wired]
    Button operateButton = null!;

    [Wired]
    Text recipeName = null!,
        buttonTitle = null!,
        levelText = null!,
        percent = null!;

    [Wired]
    Image percentImage = null!;

    [Wired]
    Purse purse = null!;

    public ForgeSkillDetailMsg? mDetailMsg { get; private set; }

    public void Init(ForgeSkillDetailMsg msg)
    {
        mDetailMsg = msg;
        resultMaterial.Init(msg.resultGoods);
        recipeName.Value = Localization.IfKey(msg.skillName ?? "");
        // Without a command there is nothing to learn or make, so the button is hidden.
        operateButton.SetShown(msg.operateCommand is not null);
        buttonTitle.Value = msg.operateCommand?.CmdTitle;
        levelText.Value = Localization.Captioned("level", msg.playerLevel);
        percentImage.Fill = msg.Progress;
        // Read from the bar's own Fill, so text and bar agree.
        percent.Value = SkillProgress.InPercent(percentImage.Fill);
        purse.Show(msg.playerTreasuer.money, msg.playerTreasuer.diamond);
        MaterialItem.Fill(MaterialItems, msg.materialList);
        // Runs after Fill, because each caption is taken from its filled slot. Zip stops at the
        // shorter array.
        foreach (var (caption, material) in materialNames.Zip(MaterialItems))
            caption.Value = material.GoodsName;
    }

    public void OperateAction() => SembleNotifyProxy.Instance.RequestCommond(mDetailMsg?.operateCommand?.Command);

    /// <summary>
    /// Empties the slots until a first detail comes.
    /// </summary>
    protected override void OnCreated() => MaterialItem.Fill(MaterialItems, []);
}
