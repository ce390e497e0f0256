/*
 * Checks each frame for a tap on this chest and plays its opening once if the player is near
 * enough.
 */
namespace Alderwake.Client.World;

/// <summary>A chest of the scenery. It opens once, when it is tapped from near enough.</summary>
public sealed class Chest2 : Component
{
    public Placement? player;
    public float minDistance;
    public Template? ChestParticles;

    bool opened;

    protected override void OnStarted()
    {
        if (ChestParticles?.Instantiate().Placement is { } sparkle)
            (sparkle.Position, sparkle.Rotation) = (Placement.Position, Placement.Rotation);
    }

    protected override void OnFrame()
    {
        if (!IsTapped())
            return;
        // Without a player there is no distance to measure, so a tap only logs.
        if (player is null)
            Debug.Log("assing a Player to open the chest");
        else if (!opened && Vector3.Distance(player.Position, Placement.Position) < minDistance)
        {
            // Nothing clears this flag, so later taps do nothing. The distance test is strict: at
            // a minDistance of 3, a player exactly 3 away is too far.
            opened = true;
            Owner.Get<AnimationPlayer>()?.Play("Opening");
            Owner.Get<SoundPlayer>()?.Play();
        }
    }

    bool IsTapped() =>
        WorldTap.IsTap && WorldTap.At(Mouse.Position, player?.Owner, thing => thing == Owner) is not null;
}
