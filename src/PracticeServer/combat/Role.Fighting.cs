using System.Text.Json.Serialization;

namespace Alderwake.PracticeServer;

public sealed partial class Role : IFighter
{
    const int LeastDuellingLevel = 5;

    [JsonIgnore]
    public Condition Condition { get; } = new();

    /// <summary>How hard monsters hit it, against the normal difficulty.</summary>
    public double Peril => (1 + Difficulty) / 2.0;

    /// <summary>The experience, gold and goods that its kills bring, likewise.</summary>
    public double Fortune => (3 + Difficulty) / 4.0;

    /// <summary>What each breath of peace gives back.</summary>
    public int LifeRegained => MaxLife / 20;
    public int ManaRegained => MaxMana / 20;

    bool Duels => !IsResident && Difficulty > 1 && Level >= LeastDuellingLevel;

    /// <summary>Whether it is this role or one of its team.</summary>
    public bool IsAllyOf(Role other) => other == this || (TeamId is not null && TeamId == other.TeamId);

    /// <summary>Any monster; another player only if both play above the normal difficulty and are past the first levels.</summary>
    public bool MayFight(IFighter other) => other is not Role role || (Duels && role.Duels && !IsAllyOf(role));
}
