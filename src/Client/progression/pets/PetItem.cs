namespace Alderwake.Client.Progression;

/// <summary>One pet's icon, name and level.</summary>
public sealed class PetItem : Component
{
    [Wired]
    Button petItemButton = null!;

    [Wired]
    Image petIcon = null!,
        gradeImage = null!;

    [Wired]
    Text nameText = null!,
        lvText = null!;

    public PetListInfo pInfo { get; private set; }

    public void Init(PetListInfo pet)
    {
        pInfo = pet;
        (nameText.Value, lvText.Value) = (pet.petName, pet.petLv);
        petIcon.Show(pet.iconPath);
        petIcon.Owner.Active = petItemButton.Enabled = gradeImage.Enabled = !string.IsNullOrEmpty(pet.id);
    }

    public void Reset() => Init(default);

    /// <summary>Only clicks: no message carries what a <see cref="ShowPetAttriview"/> would show.</summary>
    public void ShowPetAttri() => SoundManager.Instance.playTouchButtonSound();
}
