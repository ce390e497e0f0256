namespace Alderwake.Client.Core;

/// <summary>Turns its object steadily, even while the game's time stands still.</summary>
public sealed class Spin : Component
{
    /// <summary>Degrees a second about each of its own axes.</summary>
    public Vector3 Speed { get; set; }

    protected override void OnFrame() => Placement.Turn(Speed * Clock.RealDelta);
}
