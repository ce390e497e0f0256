namespace Alderwake.Client.Social;

/// <summary>Reads the pictures that chat lines name. Others write those names, so only PNG files in one folder are opened.</summary>
public static class ChatPictures
{
    public const string Scheme = "file://";

    const int SmallestFile = 24;
    const int LargestFile = 8 << 20;

    public static string Folder => Path.GetFullPath("ChatPictures", Path.GetFullPath(DataFolder.Current.Path));

    /// <summary>The picture at an address, or none if it is refused or cannot be read.</summary>
    public static Picture? Load(string? url)
    {
        if (url?.StartsWith(Scheme, StringComparison.Ordinal) != true)
            return null;
        try
        {
            var file = new FileInfo(Path.GetFullPath(url[Scheme.Length..], Folder));
            if (
                file.DirectoryName != Folder
                || file is not { Exists: true, Length: >= SmallestFile and <= LargestFile }
            )
                return null;
            var bytes = File.ReadAllBytes(file.FullName);
            return Picture.IsPng(bytes) && new Picture(file.Name, bytes) is { Size: { X: > 0, Y: > 0 } } picture
                ? picture
                : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }
}
