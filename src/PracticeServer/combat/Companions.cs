/*
 * Lends a role a fox that follows it and fights beside it. Talking to the treant sets a flag on
 * the role, and FoxOf makes the creature from that flag when it is first asked for. A role's blow
 * on a creature names the fox's quarry, which Tick then chases or bites. Dismiss drops both the
 * fox and its quarry.
 */
namespace Alderwake.PracticeServer;

/// <summary>Whether the old treant's fox goes with a role.</summary>
public sealed class FoxFriend
{
    public bool HasFox { get; set; }
}

/// <summary>The fox that the treant of the glade lends to visitors. It keeps at heel and bites whatever its master hits.</summary>
public sealed class Companions : Feature, IKeepsMonsters, IHears<Struck>, IHears<RoleFell>, IHears<RoleLeft>
{
    const string Fox = "fox";
    const float Heel = 1.8f;
    const float FurthestFromMaster = 13;

    static readonly Npc Treant = new("treant", "w2/field", default, Talk: "");

    readonly Dictionary<Role, Creature> foxes = [];
    readonly Dictionary<Creature, Creature> quarries = [];

    public IEnumerable<Creature> In(string room) => Realm.Players.In(room).Select(FoxOf).OfType<Creature>();

    public IEnumerable<object> MonstersFor(Role role) => In(role.Room).Select(fox => fox.Row);

    public void Hear(Struck struck)
    {
        // Only a role's blow on a creature matches, so the fox's own bites change nothing. A later
        // blow replaces the quarry.
        if (struck is (Role master, Creature quarry) && FoxOf(master) is { } fox)
            quarries[fox] = quarry;
    }

    /// <summary>
    /// The flag stays set, so FoxOf makes a new fox once the role is alive again.
    /// </summary>
    public void Hear(RoleFell fell) => Dismiss(fell.Role);

    public void Hear(RoleLeft left) => Dismiss(left.Role);

    protected internal override void Tick(float seconds)
    {
        foreach (var fox in Realm.Players.Select(FoxOf).OfType<Creature>())
        {
            // It moves on every tick, even while busy; only its decisions wait.
            fox.Step(seconds, Realm.Now);
            if (Realm.Now < fox.BusyUntil)
                continue;
            fox.BusyUntil = Realm.Now.AddSeconds(0.5);
            // The distance is measured from the master, so a quarry cannot draw the fox far away
            // from him.
            if (
                quarries.GetValueOrDefault(fox) is { IsAlive: true } quarry
                && quarry.Room == fox.Room
                && quarry.DistanceTo(fox.Master!) < FurthestFromMaster
            )
                Harry(fox, quarry);
            else if (fox.DistanceTo(fox.Master!) > Heel + 1)
                Realm.Players.In(fox.Room).Send(fox.WalkUpTo(fox.Master!, Heel));
        }
    }

    [Command("hail", refusedAs: 20020)]
    static Line Hail(Role role) => Line.Ok(20020, Treant.Id, new[] { (FunctionKind.Talk, "treant") });

    [Command("treant", refusedAs: 20021)]
    Line Talk(Role role, string? answer = null)
    {
        Require(role.Room == Treant.Room, "practiceNoSuchPerson");
        var friend = role.Get<FoxFriend>();
        if (answer is null)
            return friend.HasFox
                ? Treant.Says("treantAsksBack", ("treant leave", "treantLeaveFox"))
                : Treant.Says("treantOffersFox", ("treant take", "treantTakeFox"));
        // Any answer but "take" gives the fox up. The flag must be set first, as FoxOf reads it.
        friend.HasFox = answer == "take";
        if (FoxOf(role) is { } fox)
            Realm.Players.In(role.Room).Send(Line.Ok(2039, fox.Row));
        else
            Dismiss(role);
        return Treant.Says("treantFarewell");
    }

    /// <summary>It is wherever its master is, for as long as that one stands.</summary>
    Creature? FoxOf(Role role)
    {
        if (!role.IsAlive || !role.Get<FoxFriend>().HasFox)
            return null;
        if (!foxes.TryGetValue(role, out var fox))
            foxes[role] = fox = new(new Id(Fox, role.Id), Breed.Named(Fox), role.Room, role.Position) { Master = role };
        // A change of room puts the fox beside its master and drops its goal, which belonged to
        // the old room.
        if (fox.Room != role.Room)
            (fox.Room, fox.Position, fox.Goal) = (role.Room, role.Position, null);
        return fox;
    }

    void Harry(Creature fox, Creature quarry)
    {
        // The extra unit keeps it from setting off again at each small step of the quarry.
        if (fox.DistanceTo(quarry) > fox.Breed.Reach + 1)
            Realm.Players.In(fox.Room).Send(fox.WalkUpTo(quarry, fox.Breed.Reach));
        else if (fox.Goal is null && quarry.Condition.AsleepUntil <= Realm.Now)
        {
            // Replaces the half second set in Tick, so bites come at least 1.5 seconds apart.
            fox.BusyUntil = Realm.Now.AddSeconds(1.5);
            Realm.Players.In(fox.Room).Send(Fights.Swinging(fox, quarry));
            // Clients report no hit for a swing sent without a hero, so the bite lands by the
            // clock.
            Realm.Later(0.3, () => Realm.Feature<Wounds>().Strike(fox, quarry, new Blow(Power: 1)));
        }
    }

    void Dismiss(Role role)
    {
        if (!foxes.Remove(role, out var fox))
            return;
        quarries.Remove(fox);
        Realm.Players.In(fox.Room).Send(Line.Ok(2018, fox));
    }
}
