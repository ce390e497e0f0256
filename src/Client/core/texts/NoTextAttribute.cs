namespace Alderwake.Client.Core;

/// <summary>Marks the member of an enumeration whose names are text keys that names none, so that the content checks pass it over.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NoTextAttribute : Attribute;
