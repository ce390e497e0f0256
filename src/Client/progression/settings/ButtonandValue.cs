namespace Alderwake.Client.Progression;

/// <summary>A button and its caption.</summary>
public sealed class ButtonandValue : Component
{
    [Wired]
    public Button btn { get; private set; } = null!;

    [Wired]
    public Text btntitle { get; private set; } = null!;
}
