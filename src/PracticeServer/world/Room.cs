namespace Alderwake.PracticeServer;

/// <summary>
/// One room of the world as the atlas describes it. A role's <see cref="Role.Room"/> is the room's key, or in a
/// dungeon the key of a copy: the room's key, '@', and whose copy it is.
/// </summary>
/// <param name="Key">"scene/room".</param>
/// <param name="Name">The text key of its name.</param>
/// <param name="Stage">The client scene that shows it.</param>
/// <param name="Index">Its place among the rooms of that scene.</param>
/// <param name="Dungeon">What it costs and who rules it, for a room that is entered as a copy.</param>
public sealed record Room(
    string Key,
    string Name,
    string Stage,
    string Music,
    Vector3 Spawn,
    Door[] Doors,
    int Index = 0,
    Dungeon? Dungeon = null
)
{
    /// <summary>Where new roles begin.</summary>
    public const string Home = "w1/n1";

    const char CopyMark = '@';

    public static IReadOnlyList<Room> All => Data.Load<Room[]>("atlas");

    public string Scene => Key.Split('/')[0];

    public string Id => Key.Split('/')[1];

    public IEnumerable<Room> RoomsOfScene => All.Where(room => room.Scene == Scene).OrderBy(room => room.Index);

    /// <summary>The room behind the key of a room or of a copy.</summary>
    public static Room? Find(string key) => All.FirstOrDefault(room => room.Key == key.Split(CopyMark)[0]);

    public static Room Of(Role role) => Find(role.Room) ?? Find(Home)!;

    /// <summary>The stretch in which roles see each other: a whole scene, or one copy of a dungeon.</summary>
    public static string AreaOf(string key) => key.Contains(CopyMark) ? key : key.Split('/')[0];

    public string CopyFor(string owner) => $"{Key}{CopyMark}{owner}";
}

/// <summary>A door. Its place in the room's list is the anchor that it stands on.</summary>
public sealed record Door(string Name, string Command);

/// <param name="Boss">The boss's model key, which is also the stem of the dungeon's text keys.</param>
public sealed record Dungeon(string Boss, int Energy);
