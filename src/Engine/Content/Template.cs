namespace Alderwake.Engine.Content;

/// <summary>A tree of objects with components, checked once and then made as often as needed.</summary>
public sealed class Template : IAsset<Template>
{
    internal const string CopySuffix = "(Clone)";

    readonly List<ObjectPlan> objects;
    readonly List<Action<SceneObject[]>> steps;

    internal Template(ContentFile file, List<ObjectPlan> objects, List<Action<SceneObject[]>> steps) =>
        (Path, Name, this.objects, this.steps) = (file.Path, file.Name, objects, steps);

    public static string[] Extensions => [".xml"];

    public string Path { get; }
    public string Name { get; }

    /// <summary>The data that all its instances share, such as meshes, clips and landscapes.</summary>
    public IReadOnlyList<object> Bodies { get; internal init; } = [];

    public static Template Load(ContentFile file) => new TemplateCompiler(file).Compile();

    /// <summary>Makes and wires the objects, then creates and enables them, as a new root of the current scene.</summary>
    public SceneObject Instantiate()
    {
        var made = new SceneObject[objects.Count];
        foreach (var plan in objects)
            made[plan.Index] = plan.Make(plan.Parent is { } parent ? made[parent.Index] : null);
        foreach (var step in steps)
            step(made);
        made[0].Open();
        return made[0];
    }
}
