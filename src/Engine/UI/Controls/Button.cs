namespace Alderwake.Engine.UI;

/// <summary>Tells when it is tapped.</summary>
public class Button : Control
{
    public event Action? Tap;

    /// <summary>The image on its own object.</summary>
    public Image? Image => Owner.Get<Image>();

    /// <summary>The first text on or under it.</summary>
    public Text? Caption => Owner.GetInChildren<Text>(includeInactive: true);

    /// <summary>Replaces all that a tap does, as a reused cell must.</summary>
    public void SetTap(Action? action) => Tap = action;

    /// <summary>Does what a tap does.</summary>
    public void Invoke() => Tap?.Invoke();

    protected override void OnTap() => Invoke();
}
