namespace Alderwake.Engine.Content;

/// <summary>Keeps <see cref="SceneObject.Copy" /> from a property that only mirrors others or holds passing state.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
