namespace Alderwake.PracticeServer;

/// <summary>What the factions think of a role, and the medals that they have given it.</summary>
public sealed class Standing
{
    const int PointsPerGrade = 100;
    const int HighestGrade = 5;

    public Dictionary<string, int> Points { get; init; } = new(PrestigeRules.Written.Factions);

    public Dictionary<string, int> Medals { get; init; } =
        PrestigeRules.Written.Medals.ToDictionary(medal => medal.Key, medal => medal.AtBirth);

    public int GradeWith(string faction) => Math.Min(HighestGrade, Points[faction] / PointsPerGrade);

    /// <summary>How far it is to the next grade, from 0 to 1.</summary>
    public float ProgressWith(string faction) =>
        Math.Min(1, (float)(Points[faction] - GradeWith(faction) * PointsPerGrade) / PointsPerGrade);
}
