/*
 * Holds the planned shape of a template's objects and makes real ones from it. TemplateCompiler
 * fills the plans, Make builds one object from each, and a Holder finds its target again in any
 * instance by the plan's index and a slot number.
 */
namespace Alderwake.Engine.Content;

/// <summary>One object of a template. Its index is its place among the objects of an instance.</summary>
sealed class ObjectPlan(int index, ObjectPlan? parent, Markup element, string name)
{
    public int Index => index;
    public ObjectPlan? Parent => parent;
    public Markup Element => element;
    public string Name => name;
    public List<ObjectPlan> Children { get; } = [];
    public List<Holder> Components { get; } = [];

    /// <summary>
    /// Kept from the first read, so all components must be in the list before that. The first
    /// component whose kind names a placement type decides.
    /// </summary>
    public Type PlacementType =>
        field ??= Components
            .Select(each => ComponentKind.Of(each.Type).Placement)
            .FirstOrDefault(type => type is not null)
            ?? typeof(Placement);

    /// <summary>
    /// Each read makes a new Holder, but equal contents make equal Holders, so it works as a
    /// dictionary key.
    /// </summary>
    public Holder Placement => new(this, PlacementType, Holder.PlacementSlot);
    public Holder Itself => new(this, typeof(SceneObject), Holder.ObjectSlot);

    public IEnumerable<ObjectPlan> Ancestors => parent is null ? [] : parent.Ancestors.Prepend(parent);
    public IEnumerable<ObjectPlan> Subtree => Children.SelectMany(child => child.Subtree).Prepend(this);

    public SceneObject Make(SceneObject? madeParent)
    {
        var made = new SceneObject(name, (Placement)Activator.CreateInstance(PlacementType)!, madeParent);
        // Attached in plan order, since Holder.In finds a component by its place in this list.
        foreach (var component in Components)
            made.Attach((Component)Activator.CreateInstance(component.Type)!);
        return made;
    }
}

/// <summary>Something in a template that has members: an object, its placement or one of its components.</summary>
readonly record struct Holder(ObjectPlan Plan, Type Type, int Slot)
{
    public const int ObjectSlot = -2;
    public const int PlacementSlot = -1;

    public object In(SceneObject[] instance) =>
        Slot switch
        {
            ObjectSlot => instance[Plan.Index],
            PlacementSlot => instance[Plan.Index].Placement,
            _ => instance[Plan.Index].Components[Slot],
        };
}
