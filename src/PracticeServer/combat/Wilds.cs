/*
 * Holds the living monsters of each room and carries them from birth to death and back. Dwellers
 * peoples a room from the lairs data on first use, and the other methods reach the lists through
 * it. When Wounds announces a CreatureSlain, the monster leaves its list, those who had a hand in
 * it are rewarded, its loot is dropped and, outside dungeons, its return is set. A closed copy is
 * forgotten whole.
 */
namespace Alderwake.PracticeServer;

/// <summary>A monster has been killed.</summary>
public sealed record CreatureSlain(Creature Creature, Role Killer);

/// <summary>Which monsters live in each room, what they leave when they die, and their return.</summary>
public sealed class Wilds : Feature, IKeepsMonsters, IHears<CreatureSlain>, IHears<CopyClosed>
{
    const double SecondsToReturn = 20;
    const double ChanceOfGold = 0.6;

    readonly Dictionary<string, List<Creature>> rooms = [];
    /// <summary>
    /// Counted by kind across all rooms and kept when a copy closes, so that an id is not given
    /// twice.
    /// </summary>
    readonly Dictionary<string, int> lastSerials = [];

    /// <summary>The living monsters of a room or of a copy, which is peopled when it is first asked about.</summary>
    public IReadOnlyList<Creature> In(string room) => Dwellers(room);

    /// <summary>Puts one more monster into a room.</summary>
    public Creature Release(string room, string breed, Vector3 home) => Release(room, breed, Breed.Named(breed), home);

    /// <summary>The monster, follower or present role that has this id and is in the room.</summary>
    public IFighter? Find(string room, string id) =>
        In(room)
            .Concat(Realm.Feature<Companions>().In(room))
            .Concat<IFighter>(Realm.Present.In(room))
            .FirstOrDefault(fighter => fighter.ToString() == id);

    public IEnumerable<object> MonstersFor(Role role) => In(role.Room).Select(creature => creature.Row);

    public void Hear(CopyClosed closed) => rooms.Remove(closed.Room);

    public void Hear(CreatureSlain slain)
    {
        var (creature, killer) = slain;
        var (room, breed) = (creature.Room, creature.Breed);
        Dwellers(room).Remove(creature);
        Realm.Players.In(room).Send(Line.Ok(2018, creature));
        // Foes is filled by Wounds, where a follower's blow counts for its master. Team-mates of a
        // foe share in full, but only if alive and in the room.
        foreach (var role in Realm.Players.In(room).Where(role => role.IsAlive && HadAHand(role, creature)))
        {
            role.GainExperience((int)(breed.Experience * role.Fortune));
            role.Did(DeedKind.Killed, creature.Model);
        }
        // Made into a list because each pass over LootOf would throw the dice anew, and the count
        // is needed for the spacing below.
        var spoils = LootOf(breed, killer.Fortune).ToList();
        // Four spoils get the shares 0, 0.25, 0.5 and 0.75. Without the cast to float,
        // whole-number division would make them all 0.
        foreach (var (place, loot) in spoils.Index())
            Realm
                .Feature<Finds>()
                .Drop(
                    room,
                    Ground.Around(creature.Position, 0.5f * spoils.Count, (float)place / spoils.Count),
                    loot,
                    killer
                );
        // The same breed object is handed on, so the newcomer keeps its values, but it gets a new
        // serial.
        if (Room.Find(room)?.Dungeon is null)
            Realm.Later(SecondsToReturn, () => Release(room, creature.Id.Kind, breed, creature.Home));
    }

    static bool HadAHand(Role role, Creature creature) => creature.Foes.Any(foe => foe.IsAllyOf(role));

    IEnumerable<Loot> LootOf(Breed breed, double fortune)
    {
        // From grade 2 the chance passes 1 and gold is certain. With 40 experience and a fortune
        // of 1.25 it is 10 to 19, times 1.25, cut to 12 to 23.
        if (Realm.Dice.NextDouble() < ChanceOfGold * breed.Grade)
            yield return new(Loot.Gold, (int)((breed.Experience / 4 + Realm.Dice.Next(10)) * fortune));
        // Each drop has its own throw, so one kill may leave several goods or none.
        foreach (var (goods, chance) in breed.Drops)
            if (Realm.Dice.NextDouble() < chance * fortune)
                yield return new(goods, Grade: Catalogue.Named(goods).Grade);
    }

    /// <summary>A client has heard of someone whom it does not show.</summary>
    [Command("cwb")]
    Line? Introduce(Role role, Words id)
    {
        var found = Find(role.Room, id.Rest());
        if (found is Role other)
            Realm.Feature<Walking>().Show(other);
        return found is Creature creature ? Line.Ok(2039, creature.Row) : null;
    }

    Creature Release(string room, string key, Breed breed, Vector3 home)
    {
        // Peoples the room first if need be, so the newcomer is added last and is the one at the
        // end of the list.
        var dwellers = Dwellers(room);
        dwellers.Add(Bear(room, key, breed, home));
        Realm.Players.In(room).Send(Line.Ok(2039, dwellers[^1].Row));
        return dwellers[^1];
    }

    Creature Bear(string room, string key, Breed breed, Vector3 home) =>
        new(new Id(key, lastSerials[key] = lastSerials.GetValueOrDefault(key) + 1), breed, room, home);

    List<Creature> Dwellers(string room)
    {
        if (rooms.TryGetValue(room, out var dwellers))
            return dwellers;
        var place = Room.Find(room);
        var lairs = Data.Load<Dictionary<string, Dictionary<string, Vector3[]>>>("lairs")
            .GetValueOrDefault(place?.Id ?? "", []);
        return rooms[room] = [.. lairs.SelectMany(lair => lair.Value.Select(home => Dweller(lair.Key, home)))];

        // The lair key "boss" stands for the dungeon's own boss. The changes go into a copy, so
        // the same breed met elsewhere keeps its grade and its roaming.
        Creature Dweller(string key, Vector3 home) =>
            key == "boss" && place?.Dungeon?.Boss is { } boss
                ? Bear(room, boss, Breed.Named(boss) with { Grade = Breed.BossGrade, Roams = 0 }, home)
                : Bear(room, key, Breed.Named(key), home);
    }
}
