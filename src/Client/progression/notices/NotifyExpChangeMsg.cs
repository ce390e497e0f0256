namespace Alderwake.Client.Progression;

/// <summary>The player's new experience.</summary>
public sealed class NotifyExpChangeMsg(Fields line) : NetMsg(line, Describe.AsSent)
{
    /// <summary>The fill of the bar, from 0 to 1.</summary>
    public float currentExp { get; } = line.Float(3);
}
