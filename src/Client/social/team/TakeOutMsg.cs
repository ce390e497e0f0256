namespace Alderwake.Client.Social;

/// <summary>Word that a member left the team or was sent away.</summary>
public sealed class TakeOutMsg(Fields line) : NetMsg(line, Describe.KeyWithOneArgument)
{
    public string? takeOutID { get; } = line.TextOrNull(3);
}
