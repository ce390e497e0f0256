namespace Alderwake.Client.Progression;

/// <summary>The points added to one attribute, between a remove and an add button.</summary>
public sealed class PointCell : Component
{
    public enum Attri_Type
    {
        STRENGTH_TYPE,
        AGILITY_TYPE,
        BRAIN_TYPE,
        STAMINA_TYPE,
    }

    [Wired]
    HoldRepeat cutButton = null!,
        addButton = null!;

    [Wired]
    Text newPointText = null!;

    public Attri_Type attriType { get; set; }

    [NotCopied]
    public int newNumber
    {
        get;
        private set => newPointText.Value = $"{field = value}";
    }

    ArrangePointView parentView => field ??= Owner.GetInAncestors<ArrangePointView>()!;

    public void Reset() => newNumber = 0;

    public void AddAction() => Move(1);

    public void CutAction() => Move(-1);

    protected override void OnCreated() => (addButton.Step, cutButton.Step) = (() => Move(1), () => Move(-1));

    bool Move(int points)
    {
        if (points > parentView.surpPoints || newNumber + points < 0)
            return false;
        newNumber += points;
        parentView.surpPoints -= points;
        return true;
    }
}
