namespace Alderwake.Client.Core;

/// <summary>What a name plate shows. The grade is -1 for players, NPCs and goods.</summary>
public readonly record struct MonsterHeadInfo(
    Placement? Target,
    float ModelH,
    string? Name,
    string? NpcID,
    bool showBlood,
    float currentHpPercent,
    int mGradeType,
    bool showTeam,
    string? monsterLV,
    MonsterType monsterType = 0
);
