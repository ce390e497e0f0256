namespace Alderwake.Client.Progression;

/// <summary>A look at one reward box.</summary>
public sealed class RewardBoxDetailMsg(Fields line) : NetMsg(line, Describe.AsSent)
{
    public Boxmessage? Box { get; } = Boxmessage.Read(line, 3);
}
