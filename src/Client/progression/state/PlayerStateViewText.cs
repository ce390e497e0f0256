namespace Alderwake.Client.Progression;

/// <summary>The captions under the portrait of the player's own state sheet.</summary>
public sealed class PlayerStateViewText : Component
{
    [Wired]
    Text jobText = null!,
        factionText = null!,
        gameLevelText = null!,
        attriText = null!;

    protected override void OnCreated()
    {
        jobText.Key = "jobText";
        factionText.Key = "factionText";
        gameLevelText.Key = "gameLevelText";
        attriText.Key = "pointTitle";
    }
}
