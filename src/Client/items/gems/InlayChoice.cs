namespace Alderwake.Client.Items;

/// <summary>What was last picked in the inlay window. The buttons under a gem's details name it to the server.</summary>
public sealed class InlayChoice
{
    public static InlayChoice Current => Run.Current.Shared<InlayChoice>();

    public string? WeaponID { get; set; }

    /// <summary>1 red, 2 yellow, 3 blue; 0 until a gem is picked.</summary>
    public int gemColor { get; set; }
}
