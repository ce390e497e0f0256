/*
 * Holds the points added to one attribute and trades them one at a time with the remainder in the
 * parent ArrangePointView. AddAction and CutAction move a point at once. A press records its time
 * in a Hold, and the fixed steps let Repeat move further points once the delay has passed.
 * Releasing the button, leaving it or disabling the cell clears that time and ends the repeating.
 */
namespace Alderwake.Client.Progression;

/// <summary>The points added to one attribute, between a remove and an add button. A held button repeats.</summary>
public sealed class PointCell : Component
{
    public enum Attri_Type
    {
        STRENGTH_TYPE,
        AGILITY_TYPE,
        BRAIN_TYPE,
        STAMINA_TYPE,
    }

    /// <summary>
    /// The sign gives the direction: 1 takes a point from the remainder, and -1 gives one back.
    /// </summary>
    readonly Hold adding = new(1);
    readonly Hold cutting = new(-1);

    [Wired]
    EventTriggerListener cutButton = null!,
        addButton = null!;

    [Wired]
    Text newPointText = null!;

    public Attri_Type attriType { get; set; }

    /// <summary>Seconds before a held button begins to repeat.</summary>
    public float delay { get; set; } = 0.4f;

    /// <summary>Seconds between two repeats.</summary>
    public float changetimer { get; set; } = 0.1f;

    [NotCopied]
    public int newNumber
    {
        get;
        private set => newPointText.Value = $"{field = value}";
    }

    /// <summary>
    /// Looked up on first use and then kept, so the cell must sit below an ArrangePointView before
    /// a point is moved.
    /// </summary>
    ArrangePointView parentView => field ??= Owner.GetInAncestors<ArrangePointView>()!;

    public void Reset() => newNumber = 0;

    public void AddAction() => Move(1);

    public void CutAction() => Move(-1);

    public void AddOnPointDown(SceneObject button) => adding.Since = Clock.Now;

    public void AddOnPointUp(SceneObject button) => adding.Since = null;

    public void AddOnPointExit(SceneObject button) => adding.Since = null;

    public void CutOnPointDown(SceneObject button) => cutting.Since = Clock.Now;

    public void CutOnPointUp(SceneObject button) => cutting.Since = null;

    public void CutOnPointExit(SceneObject button) => cutting.Since = null;

    protected override void OnCreated()
    {
        (addButton.onDown, addButton.onUp, addButton.onExit) = (AddOnPointDown, AddOnPointUp, AddOnPointExit);
        (cutButton.onDown, cutButton.onUp, cutButton.onExit) = (CutOnPointDown, CutOnPointUp, CutOnPointExit);
    }

    protected override void OnFixedStep()
    {
        Repeat(adding);
        Repeat(cutting);
    }

    protected override void OnDisabled() => adding.Since = cutting.Since = null;

    void Repeat(Hold hold)
    {
        // The delay must be exceeded: with 0.4, a press at 10.0 gathers no time until after 10.4,
        // so a short press does not repeat.
        if (hold.Since is not { } since || Clock.Now - since <= delay)
            return;
        // Tested before time is gathered, so a hold ends once its points run out and needs a new
        // press to go on, even if points come back meanwhile.
        if (!CanMove(hold.Points))
        {
            hold.Since = null;
            return;
        }
        hold.Gathered += Clock.Delta;
        // Five steps of 0.02 add up to a hair under 0.1.
        if (hold.Gathered < changetimer - 1e-4f)
            return;
        hold.Gathered = 0;
        Move(hold.Points);
    }

    /// <summary>
    /// Adding needs a point in the parent's remainder, while cutting needs one in this cell, which
    /// keeps a move from taking either below 0.
    /// </summary>
    bool CanMove(int points) => (points > 0 ? parentView.surpPoints : newNumber) > 0;

    void Move(int points)
    {
        if (!CanMove(points))
            return;
        // Both sides change by the same amount: with 2 here and 3 left, adding gives 3 and 2,
        // while cutting gives 1 and 4.
        newNumber += points;
        parentView.surpPoints -= points;
    }

    /// <summary>The press on one of the two buttons.</summary>
    sealed class Hold(int points)
    {
        public int Points => points;
        public float? Since { get; set; }
        public float Gathered { get; set; }
    }
}
