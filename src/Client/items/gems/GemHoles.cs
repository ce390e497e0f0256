namespace Alderwake.Client.Items;

/// <summary>The gem holes of a piece of equipment, one for each colour, with the gems in them.</summary>
public sealed class GemHoles : Component
{
    [Wired]
    Image[] gemParents = null!,
        gems = null!;

    /// <summary>Shows these holes and no others.</summary>
    public void Show(EquipGemData[]? holes)
    {
        foreach (var hole in gemParents)
            hole.SetShown(false);
        foreach (var gem in holes ?? [])
            ShowGem(gem);
    }

    public void ShowGem(EquipGemData gem)
    {
        gemParents[(int)gem.colorType].SetShown(true);
        gems[(int)gem.colorType].Show(gem.grade > 0 ? gem.gemIcon : null);
    }
}
