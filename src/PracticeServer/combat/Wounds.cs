namespace Alderwake.PracticeServer;

/// <summary>A role has been killed.</summary>
public sealed record RoleFell(Role Role, IFighter Killer);

/// <summary>Someone has been hurt and lives.</summary>
public sealed record Struck(IFighter Attacker, IFighter Victim);

/// <summary>One hit. Its power is a share of the attacker's attack.</summary>
public readonly record struct Blow(float Power = 1, Status Status = Status.None, int Amount = 0, bool BySkill = false)
{
    public static Blow Of(Skill skill, int rank = 1) =>
        new(skill.Power * (1 + 0.1f * (rank - 1)), skill.Status, skill.Amount, BySkill: true);
}

/// <summary>What hits do: damage, statuses and death. Left in peace, a role recovers.</summary>
public sealed class Wounds : Feature
{
    public const double ChanceOfCritical = 0.15;
    public const double ChanceToAvoid = 0.08;
    const double SecondsOfPeace = 6;
    const float SecondsBetweenRecoveries = 2;
    const int ExtraAttack = 4;

    float sinceRecovery;

    /// <summary>The words that clients show over a victim.</summary>
    enum Mark
    {
        Plain = 0,
        Critical = 2,
        Immune = 7,
        Guarded = 8,
        Dodged = 12,
        Poisoned = 13,
        Frostbitten = 14,
    }

    /// <summary>The ways in which clients lock a player's controls.</summary>
    enum Lock
    {
        Keys = 2,
        KeysAndFeet = 3,
        Everything = 4,
    }

    public void Strike(IFighter attacker, IFighter victim, Blow blow)
    {
        if (!victim.IsAlive)
            return;
        var now = Realm.Now;
        var isFrenzied = now < attacker.Condition.FrenziedUntil;
        var (mark, factor) = Judge(attacker, victim, blow);
        if (factor == 0)
        {
            Show(attacker, victim, blow with { Status = Status.None }, mark, damage: 0);
            return;
        }
        var force =
            attacker.Strength.Attack
            * blow.Power
            * factor
            * (isFrenzied ? 1.5 : 1)
            * ((attacker, victim) is (Creature, Role hunted) ? (1 + hunted.Difficulty) / 2.0 : 1)
            * (0.9 + 0.2 * Realm.Dice.NextDouble());
        var damage = Math.Max(1, (int)Math.Round(force * 80 / (80 + victim.Strength.Defence)));
        attacker.Condition.LastFought = victim.Condition.LastFought = now;
        victim.Condition.AsleepUntil = default;
        victim.ChangeLife(-damage);
        Show(attacker, victim, blow, mark, damage, isFrenzied ? ExtraAttack : null);
        if (victim.IsAlive)
            Afflict(attacker, victim, blow, damage);
        Settle(attacker, victim);
    }

    /// <summary>What a skill does for its own caster.</summary>
    public void Hearten(IFighter caster, Skill skill)
    {
        if (skill.Guard > 0)
            caster.Condition.GuardedUntil = Realm.Now.AddSeconds(skill.Guard);
        if (skill.Status == Status.Frenzy)
            caster.Condition.FrenziedUntil = Realm.Now.AddSeconds(skill.Amount);
        if (skill.Guard > 0 || skill.Status != Status.None)
            Show(caster, caster, Blow.Of(skill), skill.Guard > 0 ? Mark.Guarded : Mark.Plain, damage: 0);
    }

    /// <summary>Told of no hurt, as that would end the spell.</summary>
    public void Lull(IFighter victim, float seconds)
    {
        victim.Condition.AsleepUntil = Realm.Now.AddSeconds(seconds);
        (victim as Creature)?.Goal = null;
        (victim as Role)?.Send(Line.Ok(97, seconds, Lock.Keys));
    }

    protected internal override void Tick(float seconds)
    {
        if ((sinceRecovery += seconds) < SecondsBetweenRecoveries)
            return;
        sinceRecovery = 0;
        foreach (var role in Realm.Players.Where(role => role.IsAlive))
            if (role.Condition.LastFought?.AddSeconds(SecondsOfPeace) <= Realm.Now)
                Recover(role);
    }

    void Recover(Role role)
    {
        role.ChangeLife(role.MaxLife / 20);
        role.ChangeMana(role.MaxMana / 20);
        Realm.Feature<Walking>().ShowLife(role);
        if (role is { LifeShare: 1, ManaShare: 1 })
            role.Condition.LastFought = null;
    }

    (Mark Mark, double Factor) Judge(IFighter attacker, IFighter victim, Blow blow) =>
        victim is Creature { Breed.IsImmune: true } ? (Mark.Immune, 0)
        : victim is Role && !blow.BySkill && Realm.Dice.NextDouble() < ChanceToAvoid ? (Mark.Dodged, 0)
        : Realm.Now < victim.Condition.GuardedUntil ? (Mark.Guarded, 0.5)
        : attacker is Role && Realm.Dice.NextDouble() < ChanceOfCritical ? (Mark.Critical, 1.6)
        : (Mark.Plain, 1);

    void Show(IFighter attacker, IFighter victim, Blow blow, Mark mark, int damage, int? flourish = null) =>
        Realm
            .Players.In(victim.Room)
            .Send(
                Line.Ok(
                    blow.BySkill ? 91 : 80,
                    Cells.List(attacker, null, flourish, attacker.Position, attacker.LifeShare),
                    Cells.List(victim, mark, damage, victim.Position, victim.LifeShare),
                    blow.Status == Status.None ? null : Cells.List(blow.Status, blow.Amount)
                )
            );

    void Afflict(IFighter attacker, IFighter victim, Blow blow, int damage)
    {
        switch (blow.Status)
        {
            case Status.KnockBack:
                victim.Position = attacker.Position + Ground.Way(attacker.Position, victim.Position) * blow.Amount;
                (victim as Creature)?.Goal = null;
                victim.Condition.HeldUntil = Realm.Now.AddSeconds(0.6);
                break;
            case Status.Stun:
                Hold(victim, blow.Amount, Lock.Everything);
                break;
            case Status.Freeze:
                Hold(victim, blow.Amount, Lock.KeysAndFeet);
                break;
            case Status.Confusion:
                Hold(victim, blow.Amount, Lock.Keys);
                // Clients let only a walking monster run about in fear.
                if (victim is Creature creature)
                    Realm.Players.In(victim.Room).Send(creature.WalkUpTo(attacker, creature.DistanceTo(attacker) + 1));
                break;
            case Status.Poison:
                Linger(attacker, victim, Mark.Poisoned, damage / 4, blow.Amount);
                break;
            case Status.Chill:
                victim.Condition.ChilledUntil = Realm.Now.AddSeconds(blow.Amount);
                Linger(attacker, victim, Mark.Frostbitten, damage / 8, blow.Amount);
                break;
        }
    }

    void Hold(IFighter victim, int seconds, Lock controls)
    {
        victim.Condition.HeldUntil = Realm.Now.AddSeconds(seconds);
        (victim as Role)?.Send(Line.Ok(97, seconds, controls));
    }

    /// <summary>Hurts a little once a second.</summary>
    void Linger(IFighter attacker, IFighter victim, Mark mark, int damage, int times) => Realm.Later(1, () =>
        {
            if (!victim.IsAlive || victim.Room != attacker.Room || victim is Role { IsPresent: false })
                return;
            var loss = Math.Max(1, damage);
            victim.ChangeLife(-loss);
            Realm.Players.In(victim.Room).Send(Line.Ok(21, victim, victim.LifeShare, Cells.List(mark, loss)));
            Settle(attacker, victim);
            if (times > 1 && victim.IsAlive)
                Linger(attacker, victim, mark, damage, times - 1);
        });

    void Settle(IFighter attacker, IFighter victim)
    {
        var role = attacker as Role ?? (attacker as Creature)?.Master;
        if (victim is Creature creature && role is not null)
        {
            creature.Foes.Add(role);
            if (!creature.IsAlive)
                Realm.Announce(new CreatureSlain(creature, role));
            else if (creature.Prey is null)
                Realm.Feature<Hunts>().Provoke(creature, role);
        }
        if (victim.IsAlive)
            Realm.Announce(new Struck(attacker, victim));
        else if (victim is Role fallen)
        {
            fallen.Condition.HeldUntil = default;
            Realm.Feature<Walking>().Watching(fallen).Append(fallen).Send(Line.Ok(6400, fallen));
            fallen.SendWalk(Line.Ok(6401));
            Realm.Announce(new RoleFell(fallen, attacker));
        }
    }
}
