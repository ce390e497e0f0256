namespace Alderwake.PracticeServer;

/// <summary>An entry of the server list. All of them lead into the one realm.</summary>
/// <param name="Name">A text key.</param>
public sealed record GameServer(int Id, [TextKey] string Name)
{
    public static IReadOnlyList<GameServer> All { get; } = [new(1, "practiceServer1"), new(2, "practiceServer2")];
}
