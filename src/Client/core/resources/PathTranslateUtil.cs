namespace Alderwake.Client.Core;

/// <summary>Spells the addresses of files inside the game's package.</summary>
public static class PathTranslateUtil
{
    public static string MapConfigFilePath(int mapId) =>
        $"jar:file://{DataFolder.Current.Path.Replace('\\', '/')}/Resources/{ConstValue.MapConfigPath}{mapId}.txt";
}
