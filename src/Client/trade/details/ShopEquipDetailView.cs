/*
 * Fills the window from one equipment message in a fixed order: texts and images, then the command
 * buttons, then the size. The size comes last because it depends on the text that has been set.
 * The message is kept so that CreateOperateButton can build the row again by itself.
 */
namespace Alderwake.Client.Trade;

/// <summary>A tall window for a piece of a shop's equipment, which grows with its description.</summary>
public sealed class ShopEquipDetailView : DetailWindow
{
    public const string Path = "Prefabs/Package/ShopEquipDetailView";
    public const float MinHeight = 400,
        MaxHeight = 1200;

    [Wired]
    Image gradeImage = null!,
        iconImage = null!;

    [Wired]
    Text equipName = null!,
        mainTitleText = null!,
        mainAttriText = null!,
        posDescText = null!,
        durabilityText = null!,
        levelLimitText = null!,
        jobLimitText = null!,
        equipBindStateText = null!,
        midContentText = null!;

    [Wired]
    Parchment midParentTran = null!;

    [Wired]
    CommandRow bottomTran = null!;

    EquipmentDetailMsg? detailMsg;

    public void Init(EquipmentDetailMsg msg)
    {
        detailMsg = msg;
        // Without equipment the texts and images stay unchanged, but the buttons and the size are
        // still brought up to date.
        if (msg.mainEquipMsg is { } equip)
            Show(equip);
        CreateOperateButton();
        FitToScreen();
    }

    public void CreateOperateButton() => bottomTran.Show(detailMsg?.cmdList);

    void Show(CommonEquipInfo equip)
    {
        iconImage.Show(equip.iconPath);
        gradeImage.Show(equip.gradIconPath);
        (equipName.Value, equipBindStateText.Value) = (equip.equipName, equip.equipBindState);
        (mainTitleText.Value, mainAttriText.Value) = (equip.mainAttTitle, equip.mainAttNumber);
        (posDescText.Value, jobLimitText.Value) = (equip.equipPosTitle, equip.limitJob);
        durabilityText.Value = $"{Localization.Text("durability")} {equip.naijiuDesc}";
        levelLimitText.Value = equip.limitLevel;
        // The colour comes from comparing the same limit text with EquipSheet.LevelMet.
        levelLimitText.Colour = LevelLimit.ColourOf(equip.limitLevel, EquipSheet.LevelMet);
        // When isAuthorState is set, the full description appears without line breaks at its ends.
        // Otherwise a localised notice followed by authorSpend takes its place.
        midContentText.Value = equip.isAuthorState
            ? equip.wholeDesc?.Trim('\n')
            : $"{Localization.Text("jianding_desc")}{equip.authorSpend}";
    }

    /// <summary>At its tallest the window is higher than the screen, and shrinks.</summary>
    void FitToScreen()
    {
        (midParentTran.LeastHeight, midParentTran.MostHeight) = (MinHeight, MaxHeight);
        // The parchment takes its height first, between 400 and 1200, so that ScreenFit then works
        // on a frame of the final size.
        midParentTran.Fit();
        var bkTran = Owner.Child("Frame")!;
        bkTran.Require<ScreenFit>().Fit();
    }
}
