namespace Alderwake.Client.Net;

/// <summary>A reply that opens a window with the player's gold and diamonds on it.</summary>
public abstract class PurseMsg : NetMsg
{
    protected PurseMsg(Fields line, Func<string, string?> describe, Fields purse)
        : base(line, describe)
    {
        goldNumber = purse.TextOrNull(0);
        diamondNumber = purse.TextOrNull(1);
    }

    public string? goldNumber { get; }
    public string? diamondNumber { get; }
}
