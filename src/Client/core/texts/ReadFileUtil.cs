/*
 * Reads a text from the game's resources, with null if none loads, or from a file path, where a
 * missing file throws.
 */
namespace Alderwake.Client.Core;

/// <summary>Reads whole texts.</summary>
public static class ReadFileUtil
{
    public static string? ReadResourcesContent(string path) => ResourceUtil.SyncLoadObject<TextFile>(path)?.Text;

    public static string ReadContentByAbsolutePath(string path) => File.ReadAllText(path);
}
