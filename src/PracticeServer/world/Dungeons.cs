/*
 * Keeps each role's dungeon energy and spends it on entry. Energy stores a count and the time it
 * was taken, and works out the present value on demand, so no timer runs. Dungeons lists the rooms
 * that have a dungeon with a "delve" command for each Company name, and Enter turns the chosen
 * company into the owner of a copy that Travel moves the role into.
 */
namespace Alderwake.PracticeServer;

/// <summary>What a role has left to spend on dungeons. It comes back by itself, a point a minute.</summary>
public sealed class Energy
{
    public const int Most = 60;

    /// <summary>What it was at <see cref="Counted"/>.</summary>
    public int Points { get; set; } = Most;

    public DateTimeOffset Counted { get; set; }

    /// <summary>
    /// 50 points counted 4.5 minutes ago give 54, and after half an hour 60. A count already at or
    /// above Most is returned as it is and does not grow.
    /// </summary>
    public int At(DateTimeOffset now) =>
        Points >= Most ? Points : (int)Math.Min(Most, Points + Math.Max(0, (now - Counted).TotalMinutes));

    /// <summary>
    /// At runs before either property is written, so it still sees the old pair.
    /// </summary>
    public void Change(int change, DateTimeOffset now) => (Points, Counted) = (At(now) + change, now);
}

/// <summary>Lists the dungeons and lets roles in: alone, with their team, or with whoever else is there.</summary>
public sealed class Dungeons : Feature
{
    const int EnergyForAnAdvert = 20;

    enum Company
    {
        Alone,
        Team,
        Anyone,
    }

    [Command("dungeons", refusedAs: 6501)]
    Line List(Role role) =>
        Line.Ok(
            6501,
            role.Get<Energy>().At(Realm.Now),
            Room.All.Where(room => room.Dungeon is not null)
                .Select(room =>
                    Cells.Row([
                        room.Name,
                        room.Dungeon!.Boss,
                        room.Dungeon.Energy,
                        .. Enum.GetNames<Company>().Select(company => $"delve {room.Key} {company}"),
                    ])
                ),
            (role.Gold, role.Diamonds)
        );

    [Command("delve", refusedAs: 2000)]
    Line Enter(Role role, string key, Company company)
    {
        var room = Room.Find(key);
        Require(room?.Dungeon is not null && Room.Of(role).Dungeon is null, "practiceNoSuchPlace");
        role.RequireAlive();
        // Settled before any energy is spent, so a role without a team is refused at no cost.
        var owner = company switch
        {
            Company.Alone => role.BareId,
            Company.Team => role.TeamId ?? throw new Refusal("needterm"),
            _ => "all",
        };
        var energy = role.Get<Energy>();
        Require(energy.At(Realm.Now) >= room.Dungeon.Energy, "f019");
        energy.Change(-room.Dungeon.Energy, Realm.Now);
        return Realm.Feature<Travel>().Move(role, room.CopyFor(owner));
    }

    [Command("jili_award", refusedAs: 162)]
    Line RewardAdvert(Role role, string reward)
    {
        RequireWellFormed(reward == "jingli_20");
        var energy = role.Get<Energy>();
        energy.Change(EnergyForAnAdvert, Realm.Now);
        return Line.Ok(162).With(2, energy.Points);
    }
}
