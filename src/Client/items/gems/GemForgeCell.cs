namespace Alderwake.Client.Items;

/// <summary>One gem that lesser ones combine into, with how many of it the player can make.</summary>
public sealed class GemForgeCell : ListCell<GemForgeCellInfo>
{
    [Wired]
    Image gemIcon = null!;

    [Wired]
    Text nameText = null!,
        numberText = null!;

    [Wired]
    Button forgeButton = null!;

    public GemForgeCellInfo? cellInfo => Item;

    public void ForgeAction() => SembleNotifyProxy.Instance.RequestCommond(cellInfo?.forgeCmd);

    public void LookGem() => SembleNotifyProxy.Instance.RequestCommond(cellInfo?.lookCommand);

    protected override void Show(GemForgeCellInfo gem)
    {
        gemIcon.Show(gem.iconPath);
        nameText.Value = DataManager.Instance.RetriveGemData(gem.gemID)?.gemName;
        numberText.Value = $"{gem.forgeNumber}";
        forgeButton.Interactable = gem.forgeNumber > 0;
    }
}
