namespace Alderwake.Engine.Content;

/// <summary>Gives a property or an event a second, shorter name in templates.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Event)]
public sealed class MarkupAttribute(string name) : Attribute
{
    public string Name => name;
}
