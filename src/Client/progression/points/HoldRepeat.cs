namespace Alderwake.Client.Progression;

/// <summary>Repeats a step for as long as its button is held.</summary>
public sealed class HoldRepeat : Component, IPointerListener
{
    float? heldSince;
    float gathered;

    /// <summary>Seconds before the repeating begins.</summary>
    public float delay { get; set; } = 0.4f;

    /// <summary>Seconds between two steps.</summary>
    public float changetimer { get; set; } = 0.1f;

    /// <summary>False from it ends the hold.</summary>
    public Func<bool>? Step { get; set; }

    protected override void OnFixedStep()
    {
        if (heldSince is not { } since || Clock.Now - since <= delay)
            return;
        gathered += Clock.Delta;
        // Five steps of 0.02 add up to a hair under 0.1.
        if (gathered < changetimer - 1e-4f)
            return;
        gathered = 0;
        if (Step?.Invoke() != true)
            heldSince = null;
    }

    protected override void OnDisabled() => heldSince = null;

    void IPointerListener.OnPointerDown(Vector2 point) => heldSince = Clock.Now;

    void IPointerListener.OnPointerUp(Vector2 point) => heldSince = null;

    void IPointerListener.OnPointerExit() => heldSince = null;
}
