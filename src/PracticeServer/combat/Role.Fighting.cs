using System.Text.Json.Serialization;

namespace Alderwake.PracticeServer;

public sealed partial class Role : IFighter
{
    const int LeastDuellingLevel = 5;

    [JsonIgnore]
    public Condition Condition { get; } = new();

    bool Duels => !IsResident && Difficulty > 1 && Level >= LeastDuellingLevel;

    /// <summary>Whether it is this role or one of its team.</summary>
    public bool IsAllyOf(Role other) => other == this || (TeamId is not null && TeamId == other.TeamId);

    /// <summary>Any monster; another player only if both play above the normal difficulty and are past the first levels.</summary>
    public bool MayFight(IFighter other) => other is not Role role || (Duels && role.Duels && !IsAllyOf(role));
}
