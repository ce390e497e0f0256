namespace Alderwake.PracticeServer;

/// <summary>The kinds of monster that clients know. They report coming near a beast, a winged one or an outlaw.</summary>
public enum MonsterKind
{
    Beast = 8,
    Winged = 9,
    Meek = 12,
    Outlaw = 14,
    Watcher = 16,
    Pet = 18,
}

/// <summary>What all monsters of one sort have in common. Its name is the text "monster_" and its key.</summary>
/// <param name="Model">The key of its row in the clients' model table, where that is not its own key.</param>
/// <param name="Reach">How far from its prey it stands to attack.</param>
/// <param name="Roams">How far from home it strolls.</param>
/// <param name="Leaves">What its plain blows now and then leave behind.</param>
/// <param name="Command">What a client sends when its player walks up to it.</param>
public sealed record Breed(
    int Level,
    int Life,
    float Speed,
    int Attack = 0,
    string? Model = null,
    MonsterKind Kind = MonsterKind.Beast,
    int Grade = 1,
    float Reach = 1.7f,
    float Roams = 2.5f,
    int Experience = 0,
    Status Leaves = Status.None,
    string? Command = null
)
{
    public const int BossGrade = 4;

    /// <summary>Used in turn.</summary>
    public string[] Skills { get; init; } = [];

    /// <summary>The chance of each kind of goods.</summary>
    public Dictionary<string, double> Drops { get; init; } = [];

    public bool Shoots => Reach > 5;

    public bool IsImmune => Kind is MonsterKind.Watcher or MonsterKind.Pet;

    public static Breed Named(string key) => Data.Load<Dictionary<string, Breed>>("breeds")[key];
}
