/*
 * Reads, writes, copies and deletes files and folders, and takes paths apart as text. FileAt and
 * FolderAt normalize a path before it reaches the disk, whereas FileIsExists passes its path on as
 * it is. Loading a missing file gives an empty text or null, and deleting a missing one does
 * nothing. The folder copies, EmptyFolder and MakeDirValid run their work through Attempt, which
 * turns common I/O faults into a log line; elsewhere those faults reach the caller.
 */
using Process = System.Diagnostics.Process;

namespace Alderwake.Client.Core;

/// <summary>File and folder chores for the binary tables and the tools that make them. Paths may use either slash.</summary>
public static class FileHelper
{
    /// <summary>
    /// Backslashes are turned first, so that a pair of them also shrinks to one slash. It is a
    /// single pass: three slashes in a row leave two.
    /// </summary>
    public static string PathNormalize(string path) => path.Replace('\\', '/').Replace("//", "/");

    public static string PathNormalizeToLower(string path) => PathNormalize(path).ToLowerInvariant();

    public static string GetFileName(string path, char separator = '/') => PathNormalize(path).Split(separator)[^1];

    /// <summary>
    /// Drops the last part, so "a/b/c.txt" gives "a/b" and a bare file name gives the empty text.
    /// </summary>
    public static string GetDirectoryName(string path, char separator = '/') =>
        string.Join(separator, PathNormalize(path).Split(separator)[..^1]);

    /// <summary>
    /// The dot serves as the separator here, so only the last extension goes: "a/b.tar.gz" gives
    /// "a/b.tar".
    /// </summary>
    public static string GetFilePathWithoutExtention(string path) =>
        path.Contains('.') ? GetDirectoryName(path, '.') : PathNormalize(path);

    public static string GetFileNameWithoutExtention(string path, char separator = '/') =>
        GetFilePathWithoutExtention(GetFileName(path, separator));

    public static bool FileIsExists(string path) => File.Exists(path);

    public static string LoadFile(string path) =>
        FileAt(path) is { Exists: true } file ? File.ReadAllText(file.FullName) : "";

    public static byte[]? LoadByteFile(string path) =>
        FileAt(path) is { Exists: true } file ? File.ReadAllBytes(file.FullName) : null;

    public static void SaveBytes(string path, byte[] bytes) => File.WriteAllBytes(MakeRoomFor(path), bytes);

    public static void SaveText(string path, string text) => File.WriteAllText(MakeRoomFor(path), text);

    public static void DeleteFile(string path)
    {
        if (FileAt(path) is { Exists: true } file)
            file.Delete();
    }

    public static void DelFileAndMeta(string path)
    {
        DeleteFile(path);
        DeleteFile(path + ".meta");
    }

    public static void CreateFolder(string path) => FolderAt(path).Create();

    public static void DeleteFolder(string path)
    {
        if (FolderAt(path) is { Exists: true } folder)
            folder.Delete(recursive: true);
    }

    /// <summary>
    /// One Attempt covers the whole copy, so the first fault ends it and leaves in place what was
    /// already copied.
    /// </summary>
    public static void CopyFolder(string srcPath, string toPath, string? NewExtension = null) =>
        Attempt(() => Copy(FolderAt(srcPath), toPath, NewExtension, PathNormalize));

    public static void CopyFolderToLower(string srcPath, string toPath, string? NewExtension = null) =>
        Attempt(() => Copy(FolderAt(srcPath), toPath, NewExtension, PathNormalizeToLower));

    /// <summary>Kilobytes, rounded down for each file.</summary>
    public static long GetAllFileSize(string folder) =>
        FolderAt(folder) is { Exists: true } found
            ? found.EnumerateFiles("*", SearchOption.AllDirectories).Sum(Kilobytes)
            : 0;

    public static long GetFileSize(string path) => Kilobytes(FileAt(path));

    /// <summary>Adds the files with one extension, or else those without the excepted ones, to <paramref name="result"/>.</summary>
    /// <returns>The folder's full path, or the empty text if it is missing.</returns>
    public static string GetAllFiles(
        string path,
        List<string> result,
        string? fileExtra = null,
        ICollection<string>? exceptFileExtra = null,
        string? exceptSubFolder = null
    )
    {
        if (FolderAt(path) is not { Exists: true } folder)
            return "";
        result.AddRange(folder.EnumerateFiles().Where(Wanted).Select(file => file.FullName));
        // The recursive call leaves out exceptSubFolder, so that name bars only direct children of
        // the starting folder.
        foreach (var inner in folder.EnumerateDirectories())
            if (!inner.Name.Equals(exceptSubFolder, StringComparison.OrdinalIgnoreCase))
                GetAllFiles(inner.FullName, result, fileExtra, exceptFileExtra);
        return folder.FullName;

        // A given fileExtra decides alone, and exceptFileExtra counts only without it. Both are
        // compared with an extension that includes its dot, such as ".txt".
        bool Wanted(FileInfo file) =>
            string.IsNullOrEmpty(fileExtra)
                ? exceptFileExtra?.Contains(file.Extension) != true
                : file.Extension.Equals(fileExtra, StringComparison.OrdinalIgnoreCase);
    }

    public static void EmptyFolder(string folder)
    {
        if (FolderAt(folder) is not { Exists: true } found)
            return;
        // Each file and folder gets an Attempt of its own, so one that is locked does not keep the
        // rest from being deleted. The emptied folder itself stays.
        foreach (var file in found.GetFiles())
            Attempt(file.Delete);
        foreach (var inner in found.GetDirectories())
            Attempt(() => inner.Delete(recursive: true));
    }

    /// <summary>
    /// Creating a folder that is already there does nothing, so the result is true for an existing
    /// folder as well as a new one.
    /// </summary>
    public static bool MakeDirValid(string? folder)
    {
        if (!string.IsNullOrEmpty(folder))
            return Attempt(() => CreateFolder(folder), $"MakeDirValidFail2: {folder}, ");
        Debug.Log("MakeDirValidFail1, Empty");
        return false;
    }

    public static void ShowAndSelectFileInExplorer(string path) =>
        Process.Start("explorer.exe", ["/select," + PathNormalize(path).Replace('/', '\\')]).Dispose();

    static FileInfo FileAt(string path) => new(PathNormalize(path));

    static DirectoryInfo FolderAt(string path) => new(PathNormalize(path));

    /// <summary>
    /// Whole-number division: 1023 bytes count as 0 and 2047 as 1. The Exists check is needed
    /// because Length throws for a missing file.
    /// </summary>
    static long Kilobytes(FileInfo file) => file.Exists ? file.Length / 1024 : 0;

    /// <summary>
    /// Creates the missing parent folders and deletes any old file, so the old content is gone
    /// before the caller starts to write.
    /// </summary>
    static string MakeRoomFor(string path)
    {
        var file = FileAt(path);
        file.Directory?.Create();
        file.Delete();
        return file.FullName;
    }

    static void Copy(DirectoryInfo from, string to, string? extension, Func<string, string> spell)
    {
        Directory.CreateDirectory(spell(to));
        foreach (var file in from.GetFiles())
        {
            // With a new extension, files that differ only in their old one land on the same name:
            // "a.png" and "a.txt" both become "a.bytes", and the later copy overwrites the
            // earlier.
            var name = string.IsNullOrEmpty(extension) ? file.Name : Path.ChangeExtension(file.Name, extension);
            file.CopyTo(spell($"{to}/{name}"), overwrite: true);
        }
        foreach (var inner in from.GetDirectories())
            Copy(inner, $"{to}/{inner.Name}", extension, spell);
    }

    /// <summary>
    /// Returns whether the chore ran through. Exceptions of other kinds than those caught here
    /// still reach the caller.
    /// </summary>
    static bool Attempt(Action chore, string prefix = "")
    {
        try
        {
            chore();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Debug.LogError(prefix + fault.Message);
            return false;
        }
    }
}
