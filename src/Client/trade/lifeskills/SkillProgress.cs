namespace Alderwake.Client.Trade;

/// <summary>How far a life skill or a standing is on the way to its next level.</summary>
public static class SkillProgress
{
    /// <summary>Where no experience is asked for, any at all fills the bar.</summary>
    public static float Of(float experience, float needed) =>
        needed != 0 ? experience / needed
        : experience > 0 ? 1
        : 0;

    /// <summary>0.456 reads "46%".</summary>
    public static string InPercent(float share) => FormattableString.Invariant($"{share * 100:#0}%");
}
