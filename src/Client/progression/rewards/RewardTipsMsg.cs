namespace Alderwake.Client.Progression;

/// <summary>Which tabs have a reward waiting.</summary>
public sealed class RewardTipsMsg(Fields line) : NetMsg(line, Describe.AsSent)
{
    /// <summary>The line's own flag: 1 marks the button on the HUD, and anything but 0 lets the tabs show their marks.</summary>
    public int AllTipsFlag { get; } = line.Int(1);
    public int DayTipsFlag { get; } = line.Sub(3).Int(0);
    public int SwTipsFlag { get; } = line.Sub(3).Int(1);
    public int ResTipsFlag { get; } = line.Sub(3).Int(2);
}
