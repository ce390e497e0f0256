namespace Alderwake.Client.Progression;

/// <summary>Whether the player may take photos. The addresses and the key are never fetched or logged.</summary>
public sealed class UserTakePhotoMsg(Fields line) : NetMsg(line, Describe.AsSent)
{
    public string? dllUrl { get; } = line.TextOrNull(3);
    public string? iamgeUrl { get; } = line.TextOrNull(4);
    public string? key { get; } = line.TextOrNull(5);
}
