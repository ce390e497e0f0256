namespace Alderwake.Client.Progression;

/// <summary>The player's five places for pets. No message number carries it yet.</summary>
public sealed class PetListViewMsg(Fields line) : PurseMsg(line, Describe.AsSent, line.Sub(3))
{
    public string? mojingNumber { get; } = line.Sub(3).TextOrNull(2);
    public PetListInfo[] petInfo { get; } = line.Sub(4).Places(5, item => new PetListInfo(item));
}
