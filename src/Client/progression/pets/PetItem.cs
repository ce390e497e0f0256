namespace Alderwake.Client.Progression;

/// <summary>One pet's icon, name and level.</summary>
public sealed class PetItem : Component
{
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
        Owner.Require<Button>().Enabled = gradeImage.Enabled = !string.IsNullOrEmpty(pet.id);
    }

    public void Reset() => Init(default);
}
