namespace Alderwake.Client.Combat;

/// <summary>The player's own life has changed.</summary>
public sealed class NotifyOwnHpChangeMsg(Fields line) : NetMsg(line, Describe.AsSent, SuccessRule.EqualsOne)
{
    public float currentHpPercent { get; } = line.Float(3);
}
