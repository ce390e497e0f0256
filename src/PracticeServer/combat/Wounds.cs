/*
 * Turns a Blow into lost life and everything that follows from it. Strike runs in a fixed order:
 * Judge picks the outcome, the damage is worked out and taken, the attacker drains, the room is
 * shown the hit, a surviving victim is afflicted, and Settle announces the result. Poison and
 * chill come back each second through Linger, which also ends in Settle, so deaths by either way
 * are announced alike. Apart from that, Tick heals roles that have been left in peace. Most state
 * lies in each fighter's Condition, as moments compared with Realm.Now.
 */
namespace Alderwake.PracticeServer;

/// <summary>A role has been killed.</summary>
public sealed record RoleFell(Role Role, IFighter Killer);

/// <summary>Someone has been hurt and lives.</summary>
public sealed record Struck(IFighter Attacker, IFighter Victim);

/// <summary>One hit. Its power is a share of the attacker's attack.</summary>
public readonly record struct Blow(float Power = 1, Status Status = Status.None, int Amount = 0, bool BySkill = false)
{
    /// <summary>
    /// Rank 1 leaves the power as it is; a power of 1.5 at rank 3 becomes 1.5 * 1.2 = 1.8. The
    /// status does not grow with rank.
    /// </summary>
    public static Blow Of(Skill skill, int rank = 1) =>
        new(skill.Power * (1 + 0.1f * (rank - 1)), skill.Status, skill.Amount, BySkill: true);
}

/// <summary>What hits do: damage, statuses and death. Left in peace, a role recovers.</summary>
public sealed class Wounds : Feature
{
    const double SecondsOfPeace = 6;
    const float SecondsBetweenRecoveries = 2;
    /// <summary>
    /// One clock for all roles, so they recover on the same beat.
    /// </summary>
    float sinceRecovery;

    /// <summary>The words that clients show over a victim.</summary>
    enum Mark
    {
        Plain = 0,
        Critical = 2,
        Parried = 3,
        Immune = 7,
        Guarded = 8,
        Dodged = 12,
        Poisoned = 13,
        Frostbitten = 14,
    }

    /// <summary>The words that they show over an attacker.</summary>
    enum Flourish
    {
        Deadly = 0,
        Crushing = 1,
        ExtraAttack = 4,
    }

    /// <summary>The ways in which clients lock a player's controls.</summary>
    enum Lock
    {
        Keys = 2,
        KeysAndFeet = 3,
        Everything = 4,
    }

    /// <summary>
    /// Asks only whether the victim lives, not whether the attacker may fight it or reach it.
    /// </summary>
    public void Strike(IFighter attacker, IFighter victim, Blow blow)
    {
        if (!victim.IsAlive)
            return;
        var now = Realm.Now;
        var isFrenzied = now < attacker.Condition.FrenziedUntil;
        var (mark, factor, flourish) = Judge(attacker, victim, blow);
        // Immune or dodged. The hit is shown without its status and changes nothing else: nobody
        // wakes, the peace is not broken and the monster gains no foe.
        if (factor == 0)
        {
            Show(attacker, victim, blow with { Status = Status.None }, mark, damage: 0);
            return;
        }
        // The factors multiply: an attack of 100 with power 1, a critical 1.6 and frenzy 1.5 make
        // 240. Peril counts only when a monster hits a role, and Toughness only against skills.
        // The last factor varies the result by up to Spread percent either way.
        var force =
            attacker.Strength.Attack
            * blow.Power
            * factor
            * (isFrenzied ? 1.5 : 1)
            * ((attacker, victim) is (Creature, Role hunted) ? hunted.Peril : 1)
            * (blow.BySkill ? 1 - Knacks.Of(victim).Toughness / 100.0 : 1)
            * (1 + Knacks.Spread / 100.0 * (2 * Realm.Dice.NextDouble() - 1));
        var defence = victim.Strength.Defence - Knacks.Of(attacker).Piercing;
        // A hit that lands costs at least 1, however strong the defence.
        var damage = Math.Max(1, (int)Math.Round(force * Knacks.ShareThrough(defence)));
        // Both sides start their wait for recovery again.
        attacker.Condition.LastFought = victim.Condition.LastFought = now;
        // Being hurt ends sleep.
        victim.Condition.AsleepUntil = default;
        victim.ChangeLife(-damage);
        // Comes after the victim's loss, as only then is it known whether the hit killed.
        if (attacker is Role { IsAlive: true } striker)
            Drain(striker, damage, hasKilled: !victim.IsAlive);
        // Sent after the loss and the drain, so that both life shares are the new ones. A flourish
        // from Judge goes before the one for frenzy.
        Show(attacker, victim, blow, mark, damage, flourish ?? (isFrenzied ? Flourish.ExtraAttack : null));
        if (victim.IsAlive)
            Afflict(attacker, victim, blow, damage);
        // Last, because it announces deaths, and those who hear of them should find the hit
        // complete.
        Settle(attacker, victim);
    }

    /// <summary>What a skill does for its own caster.</summary>
    public void Hearten(IFighter caster, Skill skill)
    {
        if (skill.Guard > 0)
            caster.Condition.GuardedUntil = Realm.Now.AddSeconds(skill.Guard);
        // For frenzy, Amount is a number of seconds.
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
        // Gathers the time of many ticks: with steps of 0.5 seconds, every fourth one goes on.
        if ((sinceRecovery += seconds) < SecondsBetweenRecoveries)
            return;
        sinceRecovery = 0;
        // A role that has not fought, or has fully recovered, has no LastFought. The comparison
        // with null is then false and it is passed over.
        foreach (var role in Realm.Players.Where(role => role.IsAlive))
            if (role.Condition.LastFought?.AddSeconds(SecondsOfPeace) <= Realm.Now)
                Recover(role);
    }

    void Recover(Role role)
    {
        role.ChangeLife(role.LifeRegained);
        role.ChangeMana(role.ManaRegained);
        Realm.Feature<Walking>().ShowLife(role);
        // Ends the recovery until the next fight sets the time again.
        if (role is { LifeShare: 1, ManaShare: 1 })
            role.Condition.LastFought = null;
    }

    (Mark Mark, double Factor, Flourish? Flourish) Judge(IFighter attacker, IFighter victim, Blow blow)
    {
        if (victim is Creature { Breed.IsImmune: true })
            return (Mark.Immune, 0, null);
        var (offence, defence) = (Knacks.Of(attacker), Knacks.Of(victim));
        // One throw serves both chances. With Dodge 10 and Parry 15, below 10 dodges, from 10 to
        // below 25 parries, and the rest goes on. Only a role facing a plain blow gets the throw.
        var evasion = Roll(when: victim is Role && !blow.BySkill);
        if (evasion < defence.Dodge)
            return (Mark.Dodged, 0, null);
        if (evasion < defence.Dodge + defence.Parry)
            return (Mark.Parried, 0.5, null);
        // Reached only if the blow was not parried, so the two halvings do not add up. A guarded
        // victim also takes no critical hit, as luck is thrown later.
        if (Realm.Now < victim.Condition.GuardedUntil)
            return (Mark.Guarded, 0.5, null);
        // Again one throw for all, and for roles only. With chances of 20, 5 and 5, below 20 gives
        // 1.6, below 25 gives 2.5, below 30 gives 2, and the rest 1.
        var luck = Roll(when: attacker is Role);
        return luck < offence.Critical ? (Mark.Critical, 1.6, null)
            : luck < offence.Critical + offence.Deadly ? (Mark.Critical, 2.5, Flourish.Deadly)
            : luck < offence.Critical + offence.Deadly + offence.Crushing ? (Mark.Plain, 2, Flourish.Crushing)
            : (Mark.Plain, 1, null);
    }

    /// <summary>A throw from 0 to 100. One that is not made is under no chance.</summary>
    double Roll(bool when) => when ? 100 * Realm.Dice.NextDouble() : double.PositiveInfinity;

    /// <summary>What a role wins back by a hit, and by a kill.</summary>
    static void Drain(Role role, int damage, bool hasKilled)
    {
        var knacks = Knacks.Of(role);
        // Whole numbers: 150 damage with a LifeSteal of 3 gives 4, and a hit too small to give 1
        // changes nothing.
        if (damage * knacks.LifeSteal / 100 + (hasKilled ? knacks.LifePerKill : 0) is > 0 and var life)
            role.ChangeLife(life);
        if (damage * knacks.ManaSteal / 100 + (hasKilled ? knacks.ManaPerKill : 0) is > 0 and var mana)
            role.ChangeMana(mana);
    }

    /// <summary>
    /// Goes to everyone in the victim's room. Skills and plain hits use different line numbers, and
    /// a blow without a status leaves the last cell empty.
    /// </summary>
    void Show(IFighter attacker, IFighter victim, Blow blow, Mark mark, int damage, Flourish? flourish = null) =>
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
                // Measured from the attacker and not from where the victim stood.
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
                // Amount is the number of beats. A hit of 50 poisons for 12 a beat, before knacks;
                // a chill takes 6.
                Linger(attacker, victim, Mark.Poisoned, damage / 4, blow.Amount);
                break;
            case Status.Chill:
                victim.Condition.ChilledUntil = Realm.Now.AddSeconds(blow.Amount);
                Linger(attacker, victim, Mark.Frostbitten, damage / 8, blow.Amount);
                break;
        }
    }

    /// <summary>
    /// A new hold replaces the end of an earlier one, even if that was later. Only a role is sent
    /// the lock for its controls.
    /// </summary>
    void Hold(IFighter victim, int seconds, Lock controls)
    {
        victim.Condition.HeldUntil = Realm.Now.AddSeconds(seconds);
        (victim as Role)?.Send(Line.Ok(97, seconds, controls));
    }

    /// <summary>Hurts a little once a second.</summary>
    void Linger(IFighter attacker, IFighter victim, Mark mark, int damage, int times) => Realm.Later(1, () =>
        {
            // Asked anew on each beat, as a second has passed. Since the next beat is set only
            // below, returning here ends the whole affliction.
            if (!victim.IsAlive || victim.Room != attacker.Room || victim is Role { IsPresent: false })
                return;
            // With 12 damage, Lingering 3 and Resistance 20 the loss is 15 * 80 / 100 = 12. It is
            // at least 1, even at full resistance.
            var loss = Math.Max(
                1,
                (damage + Knacks.Of(attacker).Lingering) * (100 - Knacks.Of(victim).Resistance) / 100
            );
            victim.ChangeLife(-loss);
            Realm.Players.In(victim.Room).Send(Line.Ok(21, victim, victim.LifeShare, Cells.List(mark, loss)));
            Settle(attacker, victim);
            if (times > 1 && victim.IsAlive)
                Linger(attacker, victim, mark, damage, times - 1);
        });

    /// <summary>
    /// Spreads the news of a hurt that has already been taken from the victim's life.
    /// </summary>
    void Settle(IFighter attacker, IFighter victim)
    {
        // A follower's deeds count for its master; a monster without one leaves this null.
        var role = attacker as Role ?? (attacker as Creature)?.Master;
        if (victim is Creature creature && role is not null)
        {
            // Must come before CreatureSlain, as Wilds reads Foes to share out the experience. A
            // monster that already has a prey is not turned to the newcomer.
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
            // Death ends any hold, so that it does not outlast the fall.
            fallen.Condition.HeldUntil = default;
            Realm.Feature<Walking>().Watching(fallen).Append(fallen).Send(Line.Ok(6400, fallen));
            fallen.SendWalk(Line.Ok(6401));
            Realm.Announce(new RoleFell(fallen, attacker));
        }
    }
}
