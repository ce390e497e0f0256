namespace Alderwake.Client.Items;

/// <summary>One piece of equipment in full: a column of the detail windows.</summary>
public sealed class EquipSheet : Component
{
    public static readonly Colour LevelMet = Colour.FromBytes(204, 102, 24, 255);

    [Wired]
    Image gradeImage = null!,
        iconImage = null!;

    [Wired]
    Text equipName = null!,
        mainTitleText = null!,
        mainAttriText = null!,
        posDescText = null!,
        durabiValue = null!,
        priceText = null!,
        priceValue = null!,
        levelLimitText = null!,
        jobLimitText = null!,
        equipBindStateText = null!,
        midContentText1 = null!,
        midContentText2 = null!,
        midContentText3 = null!;

    [Wired]
    TextTwoColor twoColor = null!;

    [Wired]
    GemHoles holes = null!;

    [Wired]
    Parchment parchment = null!;

    /// <summary>False for the piece that is worn already.</summary>
    public bool JudgesLevel { get; set; } = true;

    /// <summary>False beside the terms of a sale, whose asking price would otherwise stand twice, under two names.</summary>
    public bool ShowsPrice { get; set; } = true;

    /// <summary>Makes the price's caption stand out, for goods that another player offers.</summary>
    public bool StressesPrice
    {
        set => priceText.Placement.LocalScale = new(value ? 1.2f : 1);
    }

    public void Show(CommonEquipInfo equip)
    {
        var fits = equip.IsForAnyJob || equip.limitJob == UserData.Instance.playerHeroInfo?.Job;
        Show(
            equip,
            fits ? equip.limitJob : $"<color=#FF0000FF>{equip.limitJob}</color>",
            equip.authorSpend is null
                ? $"{Localization.Text("goumai_desc")}{equip.sellDesc}"
                : $"{Localization.Text("jianding_desc")}{equip.authorSpend}"
        );
    }

    /// <summary>A faction's goods have no price in gold, and their class is not judged.</summary>
    public void ShowPrestige(CommonEquipInfo equip) =>
        Show(equip, equip.limitJob, $"{Localization.Text("jianding_desc")}{equip.authorSpend}");

    void Show(CommonEquipInfo equip, string job, string unidentifiedNote)
    {
        iconImage.Show(equip.iconPath);
        gradeImage.Show(equip.gradIconPath);
        holes.Show(equip.Holes);
        NumberStringTranslateUtil.SetNameTwoColor(twoColor, equip.grade);
        equipName.Value = equip.equipName;
        (mainTitleText.Value, mainAttriText.Value) = (equip.mainAttTitle, equip.mainAttNumber);
        (posDescText.Value, durabiValue.Value) = (equip.equipPosTitle, equip.naijiuDesc);
        (priceValue.Value, equipBindStateText.Value) = (equip.sellDesc, equip.equipBindState);
        priceText.Owner.Parent!.Active = ShowsPrice && equip.sellDesc is not null;
        (levelLimitText.Value, jobLimitText.Value) = (equip.limitLevel, job);
        if (JudgesLevel)
            levelLimitText.Colour = LevelLimit.ColourOf(equip.limitLevel, LevelMet);

        // Each block has to be written, whatever the others hold.
        var written =
            Write(midContentText1, equip.basicAttriText1)
            | Write(midContentText2, equip.basicAttriText2)
            | Write(midContentText3, equip.isAuthorState ? equip.wholeDesc : unidentifiedNote);
        parchment.SetShown(written);
        parchment.Fit();
    }

    static bool Write(Text block, string? lines)
    {
        block.Value = lines?.Trim('\n');
        return block.Owner.Active = block.Value != "";
    }
}
