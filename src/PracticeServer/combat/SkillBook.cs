namespace Alderwake.PracticeServer;

/// <summary>The skills that a role knows, and what the six keys of its fight bar hold.</summary>
public sealed class SkillBook
{
    public const int KeyCount = 6;

    /// <summary>The rank of each known skill, from 1. Each further rank adds a tenth to its power.</summary>
    public Dictionary<string, int> Ranks { get; set; } = [];

    /// <summary>A skill's id, a potion's goods key, or none.</summary>
    public string?[] Keys { get; set; } = [null, null, null, null, "lifePotion", "manaPotion"];

    public int RankOf(Skill skill) => Ranks.GetValueOrDefault(skill.Id);
}
