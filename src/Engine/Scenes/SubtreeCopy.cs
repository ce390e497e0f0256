/*
 * Copies a live subtree in passes. Build first makes each object, placement and component and
 * records it in twins under its source; only then are members and handlers carried over, since a
 * reference may point to something built later. The root is opened last, so that components are
 * created and enabled with their values already set.
 */
using System.Collections;

namespace Alderwake.Engine.Scenes;

/// <summary>Copies live objects with whatever a template could have set on them.</summary>
sealed class SubtreeCopy
{
    /// <summary>
    /// Matched by identity, so that a value merely equal to a source is left alone.
    /// </summary>
    readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Source, Component Twin)> components = [];

    public static SceneObject Of(SceneObject source)
    {
        var copy = new SubtreeCopy();
        var root = copy.Build(source, null);
        root.Name += Template.CopySuffix;
        foreach (var (from, twin) in copy.components)
        foreach (var member in Member.AllOf(from.GetType()).Where(member => member.IsCopied))
            member.Set(twin, copy.Remap(member.Get(from)));
        foreach (var (from, twin) in copy.components)
        foreach (var handler in from.Handlers ?? [])
            (handler with { Target = (Component)copy.Remap(handler.Target)! }).BindTo(twin);
        root.Open();
        return root;
    }

    /// <summary>
    /// Without a parent the twin stays under construction, so setting Active here starts nothing in
    /// it or below it.
    /// </summary>
    SceneObject Build(SceneObject source, SceneObject? parent)
    {
        var placement = (Placement)Activator.CreateInstance(source.Placement.GetType())!;
        var twin = new SceneObject(source.Name, placement, parent)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            Active = source.Active,
        };
        placement.CopyFrom(source.Placement);
        twins[source] = twin;
        twins[source.Placement] = placement;
        foreach (var component in source.Components)
        {
            var made = (Component)Activator.CreateInstance(component.GetType())!;
            twin.Attach(made);
            twins[component] = made;
            components.Add((component, made));
        }
        foreach (var child in source.Children.Where(child => !child.IsGone))
            Build(child, twin);
        return twin;
    }

    /// <summary>
    /// A list is rebuilt from its remapped items; a value without a twin, such as an object outside
    /// the subtree, is returned unchanged.
    /// </summary>
    object? Remap(object? value) =>
        value switch
        {
            null => null,
            IList list when Member.ItemTypeOf(list.GetType()) is not null => Member.MakeList(
                list.GetType(),
                list.Cast<object?>().Select(Remap)
            ),
            _ => twins.GetValueOrDefault(value, value),
        };
}
