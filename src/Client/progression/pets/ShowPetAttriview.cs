namespace Alderwake.Client.Progression;

/// <summary>A pet's attribute panel. No message carries its values, so whoever opens it fills it.</summary>
public sealed class ShowPetAttriview : View
{
    public const string Path = "Prefabs/Package/ShowPetAttriview";

    [Wired]
    public Text petLevl = null!,
        petName = null!,
        lifeTxt = null!,
        powerTet = null!,
        dexTxt = null!,
        intTxt = null!,
        staTxt = null!,
        critTxt = null!,
        evaTxt = null!,
        attackTxt = null!,
        defendTxt = null!;

    [Wired]
    public Button changeName = null!;

    [Wired]
    public Image expImage = null!;
}
