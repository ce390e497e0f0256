namespace Alderwake.Testing;

/// <summary>The project's own folders, and its content, indexed once for all tests.</summary>
public static class ProjectTree
{
    public static string Root { get; } = Path.GetDirectoryName(ContentLibrary.DefaultFolder)!;

    /// <summary>The game's content, and the samples of tests/content that only tests open.</summary>
    public static ContentLibrary Content { get; } =
        ContentLibrary.FromFolders([Inside("content"), Inside("tests", "content")], typeof(GameEventType).Assembly);

    public static string Inside(params ReadOnlySpan<string> steps) => Path.Combine([Root, .. steps]);
}
