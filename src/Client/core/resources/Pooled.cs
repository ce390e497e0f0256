namespace Alderwake.Client.Core;

/// <summary>Remembers the path under which a pool made an object, so that it can be given back without naming it.</summary>
public sealed class Pooled : Component
{
    public string Path { get; private set; } = "";

    /// <summary>How often it has been given back. Who holds it can tell by this that it is no longer theirs.</summary>
    internal int Returns { get; set; }

    internal static SceneObject Make(Template template, string path)
    {
        var made = template.Instantiate();
        made.Add<Pooled>().Path = path;
        return made;
    }
}
