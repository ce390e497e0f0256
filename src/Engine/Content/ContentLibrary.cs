using System.Collections.Concurrent;
using System.Reflection;
using System.Text;

namespace Alderwake.Engine.Content;

/// <summary>
/// An index of the content, and the assets loaded from it. A path is only ever looked up here, never joined onto a
/// folder, so no path can reach outside. Safe for any thread.
/// </summary>
public sealed class ContentLibrary
{
    const string KitFolder = "Kit/";

    readonly Dictionary<(string Path, string Extension), ContentFile> files = [];
    readonly ILookup<string, ContentFile> kit;
    readonly ILookup<string, Type> componentTypes;
    readonly ConcurrentDictionary<(Type, string), Lazy<object>> loaded = new();
    readonly ConcurrentDictionary<ContentFile, Markup> sources = new();
    readonly ConcurrentDictionary<(Type, string), Lazy<Task>> prepared = new();

    ContentLibrary(IEnumerable<(string Name, Func<byte[]> Read)> entries, Assembly[] scripts)
    {
        foreach (var (name, read) in entries)
        {
            var extension = Path.GetExtension(name);
            var file = new ContentFile(this, name[..^extension.Length], extension, read);
            files[(file.Path, extension)] = file;
        }
        kit = Files.Where(IsKit).ToLookup(file => file.Name);
        componentTypes = scripts
            .Append(typeof(Component).Assembly)
            .Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            .ToLookup(type => type.Name);
    }

    public IEnumerable<ContentFile> Files => files.Values;

    /// <summary>The "content" folder beside the program or beside a folder above it.</summary>
    public static string DefaultFolder
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
                if (Path.Combine(folder.FullName, "content") is var content && Directory.Exists(content))
                    return content;
            throw new DirectoryNotFoundException("The game's content folder is missing.");
        }
    }

    /// <summary>Indexes a folder. Templates may name the engine's components and those of <paramref name="scripts" />.</summary>
    public static ContentLibrary FromFolder(string folder, params Assembly[] scripts) => FromFolders([folder], scripts);

    /// <summary>Indexes several folders as one; a later folder's file wins.</summary>
    public static ContentLibrary FromFolders(IEnumerable<string> folders, params Assembly[] scripts) =>
        new(
            from folder in folders
            from file in Directory
                .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
            select (
                Path.GetRelativePath(folder, file).Replace('\\', '/'),
                (Func<byte[]>)(() => File.ReadAllBytes(file))
            ),
            scripts
        );

    /// <summary>Content held in memory, by file name with extension.</summary>
    public static ContentLibrary FromTexts(IEnumerable<(string Name, string Text)> texts, params Assembly[] scripts) =>
        new(texts.Select(file => (file.Name, (Func<byte[]>)(() => Encoding.UTF8.GetBytes(file.Text)))), scripts);

    /// <summary>Whether other templates use the file as an element, rather than loading it by path.</summary>
    public static bool IsKit(ContentFile file) =>
        file.Extension == ".xml" && file.Path.StartsWith(KitFolder, StringComparison.Ordinal);

    public ContentFile? Find<T>(string? path)
        where T : class, IAsset<T>
    {
        foreach (var extension in T.Extensions)
            if (files.TryGetValue((path ?? "", extension), out var file))
                return file;
        return null;
    }

    /// <summary>The asset at a path, or none.</summary>
    /// <exception cref="ContentException">The file is there but has a mistake.</exception>
    public T? Load<T>(string? path)
        where T : class, IAsset<T>
    {
        if (loaded.TryGetValue((typeof(T), path ?? ""), out var known))
            return (T)known.Value;
        return Find<T>(path) is { } file ? LoadOnce<T>(file) : null;
    }

    /// <summary>
    /// Loads every asset of this kind below a folder on a worker thread, so that each is at hand when it is first asked
    /// for. One that is faulty is reported to whoever asks for it, as it would have been. Asking again gives the same work.
    /// </summary>
    public Task Prepare<T>(string folder)
        where T : class, IAsset<T> =>
        prepared.GetOrAdd((typeof(T), folder), _ => new Lazy<Task>(() => Task.Run(() => LoadAll<T>(folder)))).Value;

    void LoadAll<T>(string folder)
        where T : class, IAsset<T>
    {
        foreach (var file in Files)
            if (T.Extensions.Contains(file.Extension) && file.Path.StartsWith(folder + "/", StringComparison.Ordinal))
                try
                {
                    LoadOnce<T>(file);
                }
                catch (Exception)
                {
                    // Kept with the asset, and raised again where it is loaded.
                }
    }

    internal ContentFile? KitNamed(string name, Source asker) => Only(kit[name], name, asker);

    internal Type? ComponentNamed(string name, Source asker) => Only(componentTypes[name], name, asker);

    /// <summary>A file's markup as it is written.</summary>
    internal Markup SourceOf(ContentFile file) => sources.GetOrAdd(file, Markup.Parse);

    static T? Only<T>(IEnumerable<T> found, string name, Source asker)
        where T : class =>
        found.Count() > 1
            ? throw asker.Mistake($"{name} could be {string.Join(" or ", found)}")
            : found.FirstOrDefault();

    T LoadOnce<T>(ContentFile file)
        where T : class, IAsset<T> =>
        (T)loaded.GetOrAdd((typeof(T), file.Path), new Lazy<object>(() => T.Load(file))).Value;
}
