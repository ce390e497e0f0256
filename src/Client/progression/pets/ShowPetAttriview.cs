namespace Alderwake.Client.Progression;

/// <summary>The widgets of a pet's attribute panel. No message carries their values.</summary>
public sealed class ShowPetAttriview : Component
{
    [Wired]
    public Text? petLevl,
        petName,
        lifeTxt,
        powerTet,
        dexTxt,
        intTxt,
        staTxt,
        critTxt,
        evaTxt,
        attackTxt,
        defendTxt;

    [Wired]
    public Button? changeName;

    [Wired]
    public Image? expImage;
}
