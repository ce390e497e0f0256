using System.Text.Json;

namespace Alderwake.PracticeServer;

/// <summary>
/// The ports that a server was asked for and those that it listened on, kept in its folder. A game that was playing
/// when the server stopped reconnects to the ports that it knew, so the next start tries them first.
/// </summary>
sealed record KeptPorts(Ports Asked, Ports Given)
{
    /// <summary>What the server in the folder of this save file kept, if it kept anything readable.</summary>
    public static KeptPorts? Read(string? saveFile)
    {
        if (PathBeside(saveFile) is not { } path || !File.Exists(path))
            return null;
        try
        {
            return JsonSerializer.Deserialize<KeptPorts>(File.ReadAllBytes(path), Data.Json);
        }
        // They only save a detour, and the next start writes them anew.
        catch (Exception unreadable) when (unreadable is JsonException or IOException)
        {
            return null;
        }
    }

    /// <summary>The port to try first for the service at this place of <see cref="Ports.All"/>, if there is one.</summary>
    public int? LastFor(int service, Ports asked) =>
        Asked.All[service] == asked.All[service] && Given.All[service] != 0 ? Given.All[service] : null;

    /// <summary>Replaces the file in one step.</summary>
    public void Keep(string? saveFile)
    {
        if (PathBeside(saveFile) is not { } path)
            return;
        var draft = $"{path}.new";
        File.WriteAllBytes(draft, JsonSerializer.SerializeToUtf8Bytes(this, Data.Json));
        File.Move(draft, path, overwrite: true);
    }

    static string? PathBeside(string? saveFile) =>
        saveFile is null
            ? null
            : Path.Combine(Path.GetDirectoryName(Path.GetFullPath(saveFile))!, ServerOptions.PortsFileName);
}
