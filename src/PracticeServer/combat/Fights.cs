namespace Alderwake.PracticeServer;

/// <summary>A role's attacks and skills. Each is announced first, and does its harm when the client reports the hit.</summary>
public sealed class Fights : Feature
{
    const string PlainAttack = "attack";
    const float SecondsBetweenAttacks = 0.5f;
    const float MeleeReach = 3;
    const float BowReach = 10;

    /// <summary>Positions here are half a second old, and a monster's only reckoned.</summary>
    const float Leeway = 8;

    /// <summary>A client's cooldown may end a little before the one here.</summary>
    const float ClockLeeway = 0.3f;

    Wounds Wounds => Realm.Feature<Wounds>();

    /// <param name="hero">The class whose normal attack it is. Without one, clients show no effect and report no hit.</param>
    public static Line Swinging(IFighter attacker, IFighter target, bool shoots = false, int? hero = null) =>
        Line.Ok(shoots ? 88 : 84, attacker, attacker.Condition.Swings % 3 + 1, target, hero);

    public static Line Casting(IFighter caster, Skill skill, IFighter target) =>
        Line.Ok(95, Cells.List(caster, skill.Id, null, target));

    /// <summary>Refuses the command of a role that is dead or held, or whose skill or potion is not ready.</summary>
    public static void RequireReady(Role role, string key)
    {
        var now = role.Realm.Now.AddSeconds(ClockLeeway);
        role.RequireAlive();
        Require(role.Condition.CanAct(now), "controlled");
        Require(role.Condition.CooldownOf(key, now) == 0, "fightNotReady");
    }

    static void RequireFairGame(Role role, IFighter target, float reach)
    {
        Require(role.MayFight(target), "fightSparedPlayer");
        Require(role.DistanceTo(target) <= reach + Leeway, "floatText4");
    }

    [Command("nk", refusedAs: 83)]
    Line? Swing(Role role, Id id)
    {
        if (Find(role, id) is not { } target)
            return Line.Fail(83, id).Saying("fightTargetGone");
        var shoots = role.Hero is 1 or 2;
        RequireReady(role, PlainAttack);
        RequireFairGame(role, target, shoots ? BowReach : MeleeReach);
        role.Condition.StartCooldown(PlainAttack, SecondsBetweenAttacks, Realm.Now);
        role.Condition.BeginSwing(target, Realm.Now);
        Realm.Players.In(role.Room).Send(Swinging(role, target, shoots, role.Hero));
        return null;
    }

    /// <summary>The target may well have died of something else since the swing began, so nothing is refused.</summary>
    [Command("nak", refusedAs: 83)]
    void SwingHit(Role role, Id id)
    {
        if (Find(role, id) is { } target && role.IsAlive && role.Condition.LandSwing(target, Realm.Now))
            Wounds.Strike(role, target, new Blow(Power: 1));
    }

    [Command("cast", refusedAs: 93)]
    void Cast(Role role, string skillId, Id id)
    {
        var skill = Skill.Find(skillId);
        Require(skill is not null && role.Get<SkillBook>().RankOf(skill) > 0, "fightUnknownSkill");
        RequireReady(role, skill.Id);
        var target = skill.Aim == Aim.Enemy ? Find(role, id) : role;
        Require(target is not null, "fightTargetGone");
        if (skill.Aim == Aim.Enemy)
            RequireFairGame(role, target, skill.Reach);
        Require(role.Mana >= skill.Mana, "fightTooLittleMana");

        role.ChangeMana(-skill.Mana);
        role.Condition.LastFought = Realm.Now;
        role.Condition.StartCooldown(skill.Id, skill.Cooldown, Realm.Now);
        role.Condition.BeginCast(skill, Realm.Now);
        role.Send(Line.Ok(93, Cells.List(skill.Cooldown, skill.Id)));
        Realm.Players.In(role.Room).Send(Casting(role, skill, target));
    }

    /// <summary>"id|skill", or "id*id*|skill" with any number of ids.</summary>
    [Command("sak", refusedAs: 91)]
    void SkillHit(Role role, Words report)
    {
        if (report.Rest().Split('|') is not [var ids, var skillId])
            throw Refusal.Malformed;
        if (Skill.Find(skillId) is not { } skill || !role.IsAlive)
            return;
        foreach (var id in ids.Split('*', StringSplitOptions.RemoveEmptyEntries))
            if (Find(role, id) is { } target && role.Condition.LandCast(skill, target, Realm.Now))
                Apply(role, skill, target);
    }

    [Command("jp")]
    void Jump(Role role) => Realm.Feature<Walking>().Watching(role).Send(Line.Ok(87, role, 4));

    void Apply(Role role, Skill skill, IFighter target)
    {
        var blow = Blow.Of(skill, role.Get<SkillBook>().RankOf(skill));
        switch (skill.Aim)
        {
            case Aim.Allies when target is Role mate && mate.IsAllyOf(role):
                mate.ChangeLife((int)(role.Strength.Attack * blow.Power));
                Realm.Feature<Walking>().ShowLife(mate);
                Realm.Players.In(role.Room).Send(Line.Ok(94, mate));
                break;
            case Aim.Self or Aim.Around when target == role:
                Wounds.Hearten(role, skill);
                break;
            case Aim.Around when target is Creature taunted:
                Wounds.Strike(role, taunted, blow);
                Realm.Feature<Hunts>().Provoke(taunted, role);
                break;
            case Aim.Enemy when role.MayFight(target) && skill.Sleep > 0:
                Wounds.Lull(target, skill.Sleep);
                break;
            case Aim.Enemy when role.MayFight(target):
                Wounds.Strike(role, target, blow);
                break;
        }
    }

    IFighter? Find(Role role, object id) =>
        Realm.Feature<Wilds>().Find(role.Room, $"{id}") is { IsAlive: true } found ? found : null;
}
