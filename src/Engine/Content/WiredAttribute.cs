namespace Alderwake.Engine.Content;

/// <summary>
/// A field or property that its template fills, by <c>id</c> or by an attribute of its name. One that holds a widget or
/// an asset must be filled unless it is nullable.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WiredAttribute : Attribute;
