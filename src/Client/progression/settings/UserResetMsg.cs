namespace Alderwake.Client.Progression;

/// <summary>The result of changing the account or resetting its password.</summary>
public sealed class UserResetMsg(Fields line) : NetMsg(line, Describe.AsSent)
{
    public string? bindEmail { get; } = line.TextOrNull(3);
}
