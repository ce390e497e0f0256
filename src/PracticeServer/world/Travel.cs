namespace Alderwake.PracticeServer;

/// <summary>A role has gone from one room, or copy of one, to another. Its client does not show the new one yet.</summary>
public sealed record RoleMoved(Role Role, string From);

/// <summary>The last player has left a copy of a dungeon. Whoever comes next finds it as new.</summary>
public sealed record CopyClosed(string Room);

/// <summary>The reply that tells a client where it now is. They differ in what it does when the scene stays.</summary>
public enum Arrival
{
    /// <summary>The avatar stays where it has walked to.</summary>
    OnFoot = 2000,

    /// <summary>The avatar is put on the spawn point and the item's window closes.</summary>
    ByScroll = 997,

    /// <summary>The avatar is put on the spawn point and the list of destinations closes.</summary>
    ByTransit = 998,
}

/// <summary>A feature that has monsters to list when a client asks what is in its room.</summary>
public interface IKeepsMonsters
{
    /// <summary>The monsters that the role should see, each as the row that a client reads.</summary>
    IEnumerable<object> MonstersFor(Role role);
}

/// <summary>Takes roles into the world and from room to room, and tells clients what a room holds.</summary>
public sealed class Travel : Feature, IHears<RoleCreated>, IHears<RoleLoggedIn>
{
    /// <summary>The roles whose client is still loading a scene.</summary>
    readonly HashSet<Role> arriving = [];

    public void Hear(RoleCreated created)
    {
        if (!created.Role.IsResident)
            created.Role.Position = Room.Of(created.Role).Spawn;
    }

    public void Hear(RoleLoggedIn login) => arriving.Add(login.Role);

    /// <summary>Puts the role into a room or a copy of one, and returns the line that tells its client.</summary>
    public Line Move(Role role, string destination, Arrival arrival = Arrival.OnFoot)
    {
        var (from, to) = (role.Room, Room.Find(destination) ?? throw new Refusal("practiceNoSuchPlace"));
        var sameStage = Room.Of(role).Stage == to.Stage;
        if (!sameStage)
            arriving.Add(role);
        if (!sameStage || arrival != Arrival.OnFoot)
            role.Position = to.Spawn;
        role.Room = destination;
        if (from != destination)
        {
            // The first line makes the client forget the rooms too, and it may turn back before it has asked again.
            role.Send(Line.Ok(62));
            role.Send(RoomList(to));
            Realm.Announce(new RoleMoved(role, from));
            if (Room.Find(from)?.Dungeon is not null && !Realm.Players.In(from).Any())
                Realm.Announce(new CopyClosed(from));
            role.Did(DeedKind.Visited, to.Key);
        }
        return Entry(role, arrival);
    }

    static Line Entry(Role role, Arrival arrival)
    {
        var room = Room.Of(role);
        return Line.Ok(
            (int)arrival,
            role,
            role.LifeShare,
            role.ManaShare,
            Cells.List(
                room.Name,
                room.Scene,
                room.Music,
                (room.Stage, room.Id, room.Index, room.Key),
                Room.AreaOf(role.Room)
            ),
            Cells.List("head", "npcs", "monsters", null, "doors", "transit", "goods", "rooms")
        );
    }

    [Command(Sessions.EnterCommand, refusedAs: 2000)]
    static Line Enter(Role role) => Entry(role, Arrival.OnFoot);

    [Command("m", refusedAs: 2000)]
    Line Walk(Role role, string destination) => Move(role, OpenGround(role, destination));

    [Command("waystone", refusedAs: 6500)]
    static Line ListDestinations(Role role) =>
        Line.Ok(
            6500,
            Room.All.Where(room => room.Dungeon is null && room.Key != role.Room)
                .Select(room => ($"fly {room.Key}", room.Name))
        );

    [Command("fly", refusedAs: 998)]
    Line Fly(Role role, string destination)
    {
        var (room, onlookers) = (OpenGround(role, destination), Realm.Players.In(role.Room).But(role));
        onlookers.Send(Line.Ok(59, role));
        return Move(role, room, Arrival.ByTransit);
    }

    /// <summary>The fallen get up in the first room of the scene, where their client has already put them.</summary>
    [Command("look", refusedAs: 2000)]
    Line Return(Role role)
    {
        if (role.IsAlive)
            return Enter(role);
        role.Restore();
        var room = Room.Of(role);
        var first = room.RoomsOfScene.First();
        role.Position = first.Spawn;
        return Move(role, first == room ? role.Room : first.Key);
    }

    [Command("head", refusedAs: 2001)]
    static Line Head(Role role) =>
        Line.Ok(
            2001,
            Cells.List(
                role.Name,
                role.Difficulty,
                role.Level,
                Math.Min(role.Life, role.MaxLife),
                role.MaxLife,
                role.Experience,
                role.ExperienceNeeded,
                role.Mana
            )
        );

    [Command("monsters", refusedAs: 2003)]
    Line ListMonsters(Role role) =>
        Line.Ok(2003, Realm.All<IKeepsMonsters>().SelectMany(keeper => keeper.MonstersFor(role)));

    [Command("doors", refusedAs: 2005)]
    static Line ListDoors(Role role)
    {
        var room = Room.Of(role);
        return Line.Ok(
            room.Dungeon is null ? 2005 : 2085,
            room.Doors.Select((door, anchor) => (door.Command, anchor, "portal", door.Name))
        );
    }

    [Command("transit", refusedAs: 2006)]
    static Line ListTransitPoint(Role role) => Line.Ok(2006, Cells.List("crystal", "waystone"));

    /// <summary>The last thing that a scene asks for, so from here on its client hears everything.</summary>
    [Command("rooms", refusedAs: 7000)]
    void ListRooms(Role role)
    {
        role.Send(RoomList(Room.Of(role)));
        if (arriving.Remove(role))
            Realm.Announce(new RoleEntered(role));
    }

    static Line RoomList(Room here) => Line.Ok(7000, here.RoomsOfScene.Select(room => ($"m {room.Key}", room.Index)));

    static string OpenGround(Role role, string destination)
    {
        role.RequireAlive();
        return Room.Find(destination) is { Dungeon: null } room ? room.Key : throw new Refusal("practiceNoSuchPlace");
    }
}
