namespace Alderwake.PracticeServer;

/// <summary>One of the folk who stand in the world. Its name is the text "npc_" and its key.</summary>
/// <param name="Key">One word, by which features and commands know it.</param>
/// <param name="Talk">The turn that its talk button opens.</param>
/// <param name="Call">The text key of what it now and then calls out.</param>
public sealed record Npc(string Key, string Room, Vector3 Position, string Talk, string? Call = null)
{
    public static IReadOnlyList<Npc> All => Data.Load<Npc[]>("npcs");

    /// <summary>The key of its row in the clients' model table.</summary>
    public string Model { get; init; } = Key;

    /// <summary>The id by which clients know it.</summary>
    public string Id { get; init; } = $"{Key} 1";

    public string Name => $"npc_{Key}";

    public static Npc Named(string key) =>
        All.FirstOrDefault(npc => npc.Key == key) ?? throw new Refusal("practiceNoSuchPerson");

    /// <summary>The speaker's field of a talk: who it is, and a text key with at most one argument.</summary>
    public Cells Speaking([TextKey] string words, object? argument = null) =>
        Cells.List(Id, Name, Model, argument is null ? words : Cells.Row(words, argument));

    /// <summary>A turn of a talk. A choice is a command and the text key of its caption.</summary>
    public Line Says(string words, params IEnumerable<(string Command, string Caption)> choices) =>
        Line.Ok(20021, Speaking(words), choices);
}
