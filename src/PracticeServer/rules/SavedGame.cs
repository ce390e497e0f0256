using System.Text.Json;

namespace Alderwake.PracticeServer;

/// <summary>All that survives a restart.</summary>
public sealed class SavedGame : Keepsakes
{
    public List<Account> Accounts { get; init; } = [];

    public List<Role> Roles { get; init; } = [];

    /// <summary>Reads the file. One that cannot be read is set aside, never overwritten.</summary>
    internal static SavedGame Load(string? path, Action<Exception> report)
    {
        if (!File.Exists(path))
            return new();
        try
        {
            return JsonSerializer.Deserialize<SavedGame>(File.ReadAllBytes(path), Data.Json)
                ?? throw new JsonException("The saved game is empty.");
        }
        catch (JsonException fault)
        {
            report(fault);
            File.Move(path, $"{path}.{Guid.NewGuid():N}.unreadable");
            return new();
        }
    }

    /// <summary>Replaces the file in one step, with one that only its owner may read.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        File.Delete(draft);
        using (var file = new FileStream(draft, options))
        {
            JsonSerializer.Serialize(file, this, Data.Json);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
