/*
 * Keeps a role's level, experience and paid recipes for one skill, in a dictionary on the role
 * that Of fills on first use.
 */
namespace Alderwake.PracticeServer;

/// <summary>How good a role is at one life skill.</summary>
public sealed class Proficiency
{
    public const int HighestLevel = 10;

    public int Level { get; set; } = 1;

    public int Experience { get; set; }

    /// <summary>The recipes that were paid for.</summary>
    public HashSet<string> Learnt { get; init; } = [];

    public int ExperienceNeeded => 50 * Level;

    public static Proficiency Of(Role role, LifeSkill skill)
    {
        var skills = role.Get<Proficiencies>().BySkill;
        return skills.GetValueOrDefault(skill.Key) ?? (skills[skill.Key] = new());
    }

    public void Gain(int experience)
    {
        // The cost is taken at the old level before Level rises. At level 1 with 40, a gain of 120
        // makes 160; less 50 and then 100, that leaves 10 at level 3.
        for (Experience += experience; Experience >= ExperienceNeeded && Level < HighestLevel; Level++)
            Experience -= ExperienceNeeded;
        // Matters at the highest level, where the loop stops and experience would otherwise pile
        // up past 500.
        Experience = Math.Min(Experience, ExperienceNeeded);
    }

    sealed class Proficiencies
    {
        public Dictionary<string, Proficiency> BySkill { get; init; } = [];
    }
}
