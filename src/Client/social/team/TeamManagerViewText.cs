namespace Alderwake.Client.Social;

/// <summary>The two captions of the team panel that end in a colon.</summary>
public sealed class TeamManagerViewText : Component
{
    [Wired]
    Text pos_desc = null!,
        right_desc = null!;

    protected override void OnStarted() =>
        (pos_desc.Value, right_desc.Value) = ($"{Localization.Text("tm56")}:", $"{Localization.Text("tm57")}:");
}
