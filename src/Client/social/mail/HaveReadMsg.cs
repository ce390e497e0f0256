namespace Alderwake.Client.Social;

/// <summary>The result of taking a mail's gold or deleting it.</summary>
public sealed class HaveReadMsg(Fields line) : NetMsg(line, Describe.AsSent)
{
    public string? mailId { get; } = line.TextOrNull(3);
}
