namespace Alderwake.PracticeServer;

/// <summary>Teaches skills and keeps the fight bar.</summary>
public sealed class QuickKeys : Feature, IHears<RoleCreated>
{
    public void Hear(RoleCreated created)
    {
        foreach (var skill in Skill.OfClass(created.Role.Hero).Where(skill => skill.Level == 1))
            Teach(created.Role, skill);
    }

    /// <summary>Raises a skill by one rank. A new one is put on the first free key.</summary>
    public void Teach(Role role, Skill skill)
    {
        var book = role.Get<SkillBook>();
        book.Ranks[skill.Id] = book.RankOf(skill) + 1;
        if (book.RankOf(skill) == 1 && Array.IndexOf(book.Keys, null) is >= 0 and var free)
            book.Keys[free] = skill.Id;
    }
}
