namespace Alderwake.PracticeServer;

/// <summary>A point in one of the clients' scenes.</summary>
public sealed record Spot(string Stage, Vector3 At)
{
    public static Spot Of(Npc npc) => new(Room.Find(npc.Room)!.Stage, npc.Position);

    /// <summary>The gate toward this spot in each other scene, and last the spot itself, as clients read targets.</summary>
    public Cells Route() =>
        Cells.Join(
            '~',
            Data.Load<Dictionary<string, Spot[]>>("gates")[Stage]
                .Append(this)
                .Select(spot => Cells.List(spot.Stage, spot.At.X, spot.At.Y, spot.At.Z))
        );
}

/// <summary>Something that a task wants done.</summary>
/// <param name="Subject">The monster or goods that count; none means any.</param>
/// <param name="Words">The text key of its progress, which takes a name and a count.</param>
/// <param name="Name">The text key of that name.</param>
public sealed record Goal(
    DeedKind Kind,
    string Words,
    string Name,
    string? Subject = null,
    int Count = 1,
    Spot? Where = null
)
{
    public bool IsMetBy(Deed deed) => deed.Is(Kind, Subject);
}

/// <summary>A task. Its texts are "task_" and its id, alone and followed by "_desc", "_offer" and "_thanks".</summary>
/// <param name="After">The task that must be finished first.</param>
/// <param name="Hints">Goods that the client should point at while it runs, by the client's hint numbers.</param>
/// <param name="Dungeon">The dungeon that taking it announces.</param>
/// <param name="Opens">The feature that finishing it announces.</param>
public sealed record Quest(
    string Id,
    string Giver,
    string Taker,
    Prize Prize,
    string? After = null,
    Goal[]? Goals = null,
    Dictionary<string, string>? Hints = null,
    string? Dungeon = null,
    string? Opens = null
)
{
    public static IReadOnlyList<Quest> All => Data.Load<Quest[]>("quests");

    public Goal[] Goals { get; } = Goals ?? [];

    [TextKey]
    public string Name => $"task_{Id}";

    [TextKey]
    public string Description => $"{Name}_desc";

    /// <summary>What its giver says to offer it.</summary>
    [TextKey]
    public string Offer => $"{Name}_offer";

    /// <summary>What its taker says when it is done.</summary>
    [TextKey]
    public string Thanks => $"{Name}_thanks";

    public static Quest Named(string id) =>
        All.FirstOrDefault(quest => quest.Id == id) ?? throw new Refusal("taskGone");
}
