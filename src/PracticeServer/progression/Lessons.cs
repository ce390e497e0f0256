namespace Alderwake.PracticeServer;

/// <summary>Sells the ranks of skills, each from a higher level on.</summary>
public sealed class Lessons : Feature
{
    const int LevelsPerRank = 3;
    const int GoldPerRank = 200;

    static bool IsReadyFor(Role role, Skill skill) =>
        role.Level >= skill.Level + LevelsPerRank * role.Get<SkillBook>().RankOf(skill);

    static int PriceOf(Role role, Skill skill) => GoldPerRank * (role.Get<SkillBook>().RankOf(skill) + 1);

    static Cells Entry(Role role, Skill skill) =>
        Cells.List(
            skill.Id,
            role.Get<SkillBook>().Keys.Contains(skill.Id),
            PriceOf(role, skill),
            IsReadyFor(role, skill) ? ($"learnskill {skill.Id}", "learn1") : null
        );

    // Clients call a skill without a command learnt, so one that cannot be learnt yet is not shown before its level.
    [Command("lk", refusedAs: 218)]
    static Line List(Role role) =>
        Line.Ok(
            218,
            [
                .. Skill
                    .OfClass(role.Hero)
                    .Where(skill => role.Get<SkillBook>().RankOf(skill) > 0 || IsReadyFor(role, skill))
                    .Select(skill => Entry(role, skill)),
            ]
        );

    [Command("learnskill", refusedAs: 220)]
    Line Learn(Role role, string id)
    {
        var skill = Skill.Find(id);
        Require(skill?.Hero == role.Hero && IsReadyFor(role, skill), "skillNotYet");
        role.Pay(gold: PriceOf(role, skill));
        Realm.Feature<QuickKeys>().Teach(role, skill);
        role.Did(DeedKind.Learned, id);
        return Line.Ok(220, id).Saying(role.Get<SkillBook>().RankOf(skill) == 1 ? "skillLearnt" : "skillRaised");
    }
}
