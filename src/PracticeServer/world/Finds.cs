/*
 * Holds what lies in each room, keyed by the room or dungeon copy, and tells the players there
 * when something appears or goes. In fills a room from the "finds" data when it is first asked
 * for; Lay and Clear then change it and send the news. Take hands over the loot, clears the find
 * and, outside dungeons, schedules its return. Reach guards both Inspect and Take, so a role can
 * use only what lies in its own room and is visible to it.
 */
namespace Alderwake.PracticeServer;

/// <summary>What lies about in the rooms: sacks, chests, things to gather, and whatever monsters drop.</summary>
public sealed class Finds : Feature, IHears<CopyClosed>
{
    const double SecondsToGrowBack = 45;
    const double SecondsThatADropLasts = 120;

    readonly Dictionary<string, Dictionary<Id, Find>> rooms = [];
    /// <summary>
    /// Shared by all rooms, so a find laid again gets a new id and a late command or timer for the
    /// old id cannot hit it.
    /// </summary>
    int lastSerial;

    /// <summary>
    /// Forgetting the copy makes In lay out its planned finds afresh for the next visitor.
    /// </summary>
    public void Hear(CopyClosed closed) => rooms.Remove(closed.Room);

    /// <summary>Leaves loot on the ground for a while.</summary>
    public void Drop(string room, Vector3 position, Loot loot, Role? owner = null)
    {
        var id = Lay(room, new Find(FindKind.Sack, position, loot) { Owner = owner, IsDrop = true });
        Realm.Later(SecondsThatADropLasts, () => Clear(room, id));
    }

    [Command("goods", refusedAs: 2007)]
    Line List(Role role) =>
        Line.Ok(
            2007,
            In(role.Room).Where(lying => Sees(role, lying.Value)).Select(lying => Row(lying.Key, lying.Value))
        );

    /// <summary>A chest is asked about, as someone else may just have emptied it.</summary>
    [Command("uci", refusedAs: 20072)]
    Line Inspect(Role role, Id id) =>
        Reach(role, id) is { } find
            ? Line.Ok(20072, (FunctionKind.Chest, TakeCommand(id), find.Name))
            : Line.Fail(20072, id).Saying("findGone");

    [Command("take")]
    Line? Take(Role role, string it, Id id)
    {
        if (Reach(role, id) is not { } find)
            return Line.Fail(20081, id).Saying("findGone");
        // A find without loot opens the warehouse and stays where it is.
        if (find.Loot is not { } loot)
            return Warehouses.Open(role);
        role.RequireAlive();
        // Comes before Clear, so a refusal for a full bag leaves the find in place.
        loot.GiveTo(role);
        var gathered = find.Kind is FindKind.Ore or FindKind.Herb or FindKind.Fish;
        role.Did(gathered ? DeedKind.Gathered : DeedKind.PickedUp, loot.Goods, loot.Count);

        // Kept for the timer below, as the role may be elsewhere when it fires.
        var room = role.Room;
        if (find.Kind == FindKind.Sack)
        {
            role.Send(Line.Ok(20081, id));
            role.Send(Line.Ok(20086, id).Saying(loot.Goods, loot.Count));
        }
        else
            role.Send(
                Line.Ok(Codes(find.Kind).Result, (loot.Goods, loot.Goods, loot.Grade))
                    .Saying("findReceived", loot.Goods, loot.Count)
            );
        Clear(room, id);
        // Nothing regrows in a dungeon copy: a late Lay would go through In and bring back the
        // entry of a closed copy.
        if (!find.IsDrop && Room.Of(role).Dungeon is null)
            Realm.Later(SecondsToGrowBack, () => Lay(room, find));
        return null;
    }

    Find? Reach(Role role, Id id) => In(role.Room).GetValueOrDefault(id) is { } find && Sees(role, find) ? find : null;

    /// <summary>
    /// Without an owner the role is compared with itself, so everyone sees the find.
    /// </summary>
    static bool Sees(Role role, Find find) => (find.Owner ?? role) == role;

    Dictionary<Id, Find> In(string room)
    {
        if (rooms.TryGetValue(room, out var lying))
            return lying;
        // The data is keyed by the room's Id, the part after the slash, so a copy gets the same
        // finds as its room. A room with no entry starts empty.
        var planned = Data.Load<Dictionary<string, Find[]>>("finds").GetValueOrDefault(Room.Find(room)?.Id ?? "", []);
        return rooms[room] = planned.ToDictionary(NextId);
    }

    Id NextId(Find find) => new(find.Kind.ToString().ToLowerInvariant(), ++lastSerial);

    Id Lay(string room, Find find)
    {
        var id = NextId(find);
        In(room)[id] = find;
        Realm.Players.In(room).Where(role => Sees(role, find)).Send(Line.Ok(2029, Row(id, find)));
        return id;
    }

    void Clear(string room, Id id)
    {
        // Uses TryGetValue instead of In so that a timer does not refill a closed copy. If the
        // drop was already taken, Remove fails and nothing is sent.
        if (rooms.TryGetValue(room, out var lying) && lying.Remove(id, out var find))
            Realm.Players.In(room).Send(Line.Ok(2019, id, find.Kind == FindKind.Chest));
    }

    static Cells Row(Id id, Find find)
    {
        var (trigger, button, _) = Codes(find.Kind);
        var shown = find.Kind == FindKind.Sack ? find.Loot : null;
        // A chest sends "uci chest 3" so that it is inspected first; a sack sends its trigger,
        // button number and command, as in "20071*14*take it sack 3".
        var onEntering = find.Kind == FindKind.Chest ? $"uci {id}" : $"{trigger}*{button:D}*{TakeCommand(id)}";
        return Cells.Row(
            id,
            shown?.Grade ?? 0,
            find.Name,
            shown?.Count ?? 1,
            find.Kind.ToString(),
            find.At,
            onEntering
        );
    }

    /// <summary>Clients take the id from the third and fourth word.</summary>
    static string TakeCommand(Id id) => $"take it {id}";

    static (int Trigger, FunctionKind Button, int Result) Codes(FindKind kind) =>
        kind switch
        {
            FindKind.Sack => (20071, FunctionKind.PickUp, 20081),
            FindKind.Chest => (20072, FunctionKind.Chest, 20082),
            FindKind.Ore => (20073, FunctionKind.Mine, 20083),
            FindKind.Herb => (20074, FunctionKind.Herb, 20084),
            FindKind.Fish => (20075, FunctionKind.Fish, 20085),
            _ => (20070, FunctionKind.Warehouse, 341),
        };
}
