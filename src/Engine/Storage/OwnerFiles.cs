namespace Alderwake.Engine.Storage;

/// <summary>Files that only their owner may read and that are never seen half written.</summary>
static class OwnerFiles
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static DirectoryInfo CreateFolder(string path) =>
        OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, OwnerOnly | UnixFileMode.UserExecute);

    public static void Replace(string path, byte[] content)
    {
        CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        var draft = $"{path}.new";
        using (var file = new FileStream(draft, options))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Moves a file to the first free name beside it.</summary>
    public static void SetAside(string path) =>
        File.Move(
            path,
            Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable{n}").First(name => !File.Exists(name))
        );
}
