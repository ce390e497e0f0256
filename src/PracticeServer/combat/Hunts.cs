namespace Alderwake.PracticeServer;

/// <summary>
/// What monsters do: stroll, chase, attack and give up. Only the prey's client knows whether a blow would reach, so
/// each plain attack is offered to it first.
/// </summary>
public sealed class Hunts : Feature
{
    const string PlainAttack = "attack";
    const string AnySkill = "skill";
    const float SecondsBetweenAttacks = 1.8f;
    const float SecondsBetweenSkills = 7;
    const float SecondsToThink = 0.4f;
    const float WindUp = 0.3f;
    const float JumpSpeed = 7;
    const float Leash = 18;
    const float FurthestNotice = 14;
    const float Leeway = 0.7f;
    const float Elbowroom = 1.7f;
    const double ChanceToAfflict = 0.25;

    /// <summary>The class whose normal attack is the monsters' fire ball.</summary>
    const int FireThrower = 5;

    static readonly int[] SideSteps = [0, 1, -1, 2, -2];

    Wilds Wilds => Realm.Feature<Wilds>();

    Wounds Wounds => Realm.Feature<Wounds>();

    protected internal override void Tick(float seconds)
    {
        foreach (var room in Realm.Players.Select(player => player.Room).Distinct())
        foreach (var creature in Wilds.In(room))
        {
            creature.Step(seconds, Realm.Now);
            if (Realm.Now >= creature.BusyUntil && creature.Condition.CanAct(Realm.Now))
                Think(creature);
        }
    }

    /// <summary>Sets a monster on a role. A meek one has nothing to fight with.</summary>
    public void Provoke(Creature creature, Role role)
    {
        if (creature.Breed.Attack == 0 || creature.Prey == role)
            return;
        if (creature.Prey is null)
            creature.BusyUntil = Realm.Now;
        creature.Prey = role;
    }

    static bool IsAMove(Skill skill) => skill.Id is "npc_chongfeng" or "gwtz";

    static bool HasEscaped(Role prey, Creature creature) =>
        !prey.IsAlive
        || !prey.IsPresent
        || prey.Room != creature.Room
        || creature.DistanceTo(prey) > Leash
        || Vector3.Distance(creature.Position, creature.Home) > Leash;

    void Think(Creature creature)
    {
        if (creature.Prey is not { } prey)
            Stroll(creature);
        else if (HasEscaped(prey, creature))
            GiveUp(creature);
        else if (!TrySkill(creature, prey))
            Pursue(creature, prey);
    }

    void Stroll(Creature creature)
    {
        // The first turn is a rest, or all would set off as one when a player comes.
        if (creature.Breed.Roams > 0 && creature.BusyUntil != default)
            Tell(
                creature,
                creature.WalkTo(Ground.Around(creature.Home, creature.Breed.Roams, Realm.Dice.NextSingle()))
            );
        Occupy(creature, 5 + 6 * Realm.Dice.NextSingle());
    }

    void GiveUp(Creature creature)
    {
        creature.Prey = null;
        creature.Foes.Clear();
        creature.ChangeLife(creature.Breed.Life);
        Tell(creature, Line.Ok(21, creature, creature.LifeShare));
        Tell(creature, creature.WalkTo(creature.Home));
        Occupy(creature, 8);
    }

    void Pursue(Creature creature, Role prey)
    {
        if (creature.DistanceTo(prey) > creature.Breed.Reach + Leeway)
            Tell(creature, creature.WalkTo(FreePlaceBy(prey, creature)));
        else if (creature.Goal is null && creature.Condition.CooldownOf(PlainAttack, Realm.Now) == 0)
            prey.Send(Line.Ok(creature.Breed.Shoots ? 86 : 85, prey).With(2, creature));
        Occupy(creature, SecondsToThink);
    }

    /// <summary>The nearest place within reach of the prey that no other monster has taken, so that a pack fans out.</summary>
    Vector3 FreePlaceBy(Role prey, Creature creature)
    {
        var (way, reach) = (Ground.Way(prey.Position, creature.Position), creature.Breed.Reach);
        var places = SideSteps
            .Select(steps =>
                Ground.Around(prey.Position, reach, (MathF.Atan2(way.Z, way.X) + steps * Elbowroom / reach) / MathF.Tau)
            )
            .ToList();
        return places.FirstOrDefault(IsFree, places[0]);

        bool IsFree(Vector3 place) =>
            Wilds
                .In(creature.Room)
                .All(other =>
                    other == creature || Vector3.Distance(other.Goal ?? other.Position, place) > 0.8f * Elbowroom
                );
    }

    /// <summary>Its next skill that suits the distance. Clients play a charge or a jump only from three units on.</summary>
    bool TrySkill(Creature creature, Role prey)
    {
        var (skills, distance) = (creature.Breed.Skills, creature.DistanceTo(prey));
        if (creature.Condition.CooldownOf(AnySkill, Realm.Now) > 0)
            return false;
        var skill = skills
            .Select((_, turn) => Skill.Find(skills[(creature.SkillsUsed + turn) % skills.Length])!)
            .FirstOrDefault(skill =>
                distance <= skill.Reach && (IsAMove(skill) ? distance >= 4 : creature.Goal is null)
            );
        if (skill is null)
            return false;
        creature.SkillsUsed = Array.IndexOf(skills, skill.Id) + 1;
        creature.Condition.StartCooldown(AnySkill, SecondsBetweenSkills, Realm.Now);
        creature.Condition.BeginCast(skill, Realm.Now);
        Tell(creature, Fights.Casting(creature, skill, prey));
        if (IsAMove(skill))
            Pounce(creature, prey, seconds: 1 + distance / JumpSpeed);
        else
            Occupy(creature, 2);
        return true;
    }

    /// <summary>A charge or a jump ends on top of the prey, which would stay hidden there, so it is followed by a step back.</summary>
    void Pounce(Creature creature, Role prey, float seconds)
    {
        (creature.Position, creature.Goal) = (prey.Position + Ground.Way(prey.Position, creature.Position) / 2, null);
        Occupy(creature, seconds + SecondsToThink);
        Realm.Later(seconds, () =>
        {
            if (
                creature.IsAlive
                && creature.Condition.CanAct(Realm.Now)
                && creature.DistanceTo(prey) < creature.Breed.Reach
            )
                Tell(creature, creature.WalkUpTo(prey, creature.Breed.Reach));
        });
    }

    /// <summary>A player has come near a fierce monster.</summary>
    [Command("mk")]
    void Notice(Role role, Id id)
    {
        if (
            Find(role, id) is { Prey: null } creature
            && role.IsAlive
            && creature.DistanceTo(role) < FurthestNotice
            && Vector3.Distance(role.Position, creature.Home) < Leash
        )
            Provoke(creature, role);
    }

    /// <summary>The offered attack would reach.</summary>
    [Command("mc")]
    void Attack(Role role, Id id)
    {
        if (
            Find(role, id) is not { } creature
            || creature.Prey != role
            || creature.Condition.CooldownOf(PlainAttack, Realm.Now) > 0
        )
            return;
        var (condition, shoots) = (creature.Condition, creature.Breed.Shoots);
        condition.StartCooldown(
            PlainAttack,
            SecondsBetweenAttacks * (Realm.Now < condition.ChilledUntil ? 2 : 1),
            Realm.Now
        );
        condition.BeginSwing(role, Realm.Now);
        Tell(creature, Fights.Swinging(creature, role, shoots, shoots ? FireThrower : null));
        Occupy(creature, 0.9f);
        // No client reports a monster's plain blow, so it lands by the clock. A stun in between spoils it.
        if (!shoots)
            Realm.Later(WindUp, () =>
            {
                if (creature.IsAlive && condition.CanAct(Realm.Now))
                    Land(creature, role);
            });
    }

    /// <summary>
    /// It would not reach, so it is further off than was reckoned. The prey's client has sent it on, but would stop it
    /// beyond a sword's length.
    /// </summary>
    [Command("cc")]
    void Chase(Role role, Id id)
    {
        if (Find(role, id) is not { } creature || creature.Prey != role)
            return;
        var reach = creature.Breed.Reach;
        creature.Position = role.Position + Ground.Way(role.Position, creature.Position) * (reach + 2);
        Tell(creature, creature.WalkUpTo(role, reach));
    }

    [Command("mkp")]
    void FireBallHit(Role role, Id id)
    {
        if (Find(role, id) is { Breed.Shoots: true } creature)
            Land(creature, role);
    }

    /// <summary>"prey*|skill|kind|serial", from every client that saw it.</summary>
    [Command("gwk")]
    void SkillHit(Role witness, Words report)
    {
        if (report.Rest().Split('|') is not [var struck, var skillId, var kind, var serial])
            throw Refusal.Malformed;
        if (
            Wilds.Find(witness.Room, $"{kind} {serial}") is Creature creature
            && Wilds.Find(witness.Room, struck.TrimEnd('*')) is Role { IsResident: false } role
            && Skill.Find(skillId) is { } skill
            && creature.Condition.LandCast(skill, role, Realm.Now)
        )
            Wounds.Strike(creature, role, Blow.Of(skill));
    }

    void Land(Creature creature, Role role)
    {
        if (role.Room != creature.Room || !creature.Condition.LandSwing(role, Realm.Now))
            return;
        var status = Realm.Dice.NextDouble() < ChanceToAfflict ? creature.Breed.Leaves : Status.None;
        Wounds.Strike(creature, role, new Blow(Status: status, Amount: 3));
    }

    Creature? Find(Role role, Id id) => Wilds.In(role.Room).FirstOrDefault(creature => creature.Id == id);

    void Occupy(Creature creature, float seconds) => creature.BusyUntil = Realm.Now.AddSeconds(seconds);

    void Tell(Creature creature, Line line) => Realm.Players.In(creature.Room).Send(line);
}
