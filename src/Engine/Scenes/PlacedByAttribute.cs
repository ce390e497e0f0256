namespace Alderwake.Engine.Scenes;

/// <summary>Says which kind of placement the objects that carry a component have.</summary>
[AttributeUsage(AttributeTargets.Class)]
public abstract class PlacedByAttribute(Type placement) : Attribute
{
    public Type Placement => placement;
}

/// <inheritdoc />
public sealed class PlacedByAttribute<T>() : PlacedByAttribute(typeof(T))
    where T : Placement, new();
