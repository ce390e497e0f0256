/*
 * Shows the pages on crafts and gathering skills, and raises a gathering skill when its goods are
 * gathered. Hear turns such deeds into experience, while the commands read the skills from
 * LifeSkill and the role's progress from Proficiency.Of, which starts a record at level 1 when
 * there is none.
 */
namespace Alderwake.PracticeServer;

/// <summary>What a role can read about its life skills, and the experience that gathering brings.</summary>
public sealed class LifeSkills : Feature, IServesAtNpcs, IHears<Deed>
{
    /// <summary>
    /// Serves both as the ferryman's link and as the name of the command behind it, so the two
    /// can't drift apart.
    /// </summary>
    const string ListWord = "vessa_viewCaiji_skills";
    const int ExperiencePerFind = 10;

    public IEnumerable<NpcFunction> FunctionsAt(Npc npc, Role role) =>
        npc.Key == "ferryman" ? [new(FunctionKind.LifeSkills, ListWord)] : [];

    public void Hear(Deed deed)
    {
        // A find brings 10 however many goods it held. Level 1 needs 50, so the fifth find reaches
        // level 2.
        if (deed.Kind == DeedKind.Gathered)
            foreach (var skill in LifeSkill.Gatherings.Where(skill => skill.Yields == deed.Subject))
                Proficiency.Of(deed.Role, skill).Gain(ExperiencePerFind);
    }

    [Command("csk", refusedAs: 289)]
    static Line Page(Role role, string tab)
    {
        // Any tab other than "caiji" shows the crafts.
        LifeSkill[] skills = tab == "caiji" ? LifeSkill.Gatherings : LifeSkill.Crafts;
        return Line.Ok(289, role.Purse, skills.Select(skill => (skill.Key, "lifeskill")));
    }

    [Command("lifeskill", refusedAs: 291)]
    static Line Introduce(Role role, string key)
    {
        // Accepts crafts and gathering skills alike, unlike Origin, which refuses the key of a
        // craft as malformed.
        var skill = LifeSkill.Named<LifeSkill>(key);
        var known = Proficiency.Of(role, skill);
        return Line.Ok(
            291,
            (key, key, skill.Description, known.Level, known.Experience, known.ExperienceNeeded),
            skill.Products.Select(goods => new Item(goods).Entry("product"))
        );
    }

    [Command("product", refusedAs: 295)]
    static Line Product(Role role, Id id) => new Item(id.Kind).Details((293, 295));

    [Command(ListWord, refusedAs: 3007)]
    static Line Origins(Role role) =>
        Line.Ok(3007, LifeSkill.Gatherings.Select(skill => (skill.Key, 1, skill.Key, $"origin {skill.Key}")));

    [Command("origin", refusedAs: 3008)]
    static Line Origin(Role role, string key)
    {
        var skill = LifeSkill.Named<Gathering>(key);
        var known = Proficiency.Of(role, skill);
        return Line.Ok(
            3008,
            (key, known.Level, known.Experience, known.ExperienceNeeded, skill.Description),
            $"{key}_origin"
        );
    }
}
