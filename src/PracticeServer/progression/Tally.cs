namespace Alderwake.PracticeServer;

/// <summary>A role's counts, by the clients' names for the kinds of achievement, and the tiers that it has claimed.</summary>
public sealed class Tally
{
    public const string Kills = "kill";
    public const string Falls = "bekill";
    public const string DuelsWon = "duel";

    public Dictionary<string, int> Counts { get; } = [];

    public HashSet<string> Claimed { get; } = [];

    /// <summary>How many tiers its client was last told are due.</summary>
    public int Told { get; set; }

    public int Of(string category) => Counts.GetValueOrDefault(category);
}
