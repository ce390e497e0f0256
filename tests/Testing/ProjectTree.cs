namespace Alderwake.Testing;

/// <summary>The project's own folders, and its content, indexed once for all tests.</summary>
public static class ProjectTree
{
    public static string Root { get; } = Path.GetDirectoryName(ContentLibrary.DefaultFolder)!;

    public static ContentLibrary Content { get; } =
        ContentLibrary.FromFolder(ContentLibrary.DefaultFolder, typeof(GameEventType).Assembly);

    public static string Inside(params ReadOnlySpan<string> steps) => Path.Combine([Root, .. steps]);
}
