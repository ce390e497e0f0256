namespace Alderwake.PracticeServer;

/// <summary>How often a role has done each kind of deed.</summary>
public sealed class Tally
{
    public Dictionary<DeedKind, int> Deeds { get; } = [];

    public int Falls { get; set; }

    public int Of(DeedKind kind) => Deeds.GetValueOrDefault(kind);
}
