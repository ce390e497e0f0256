namespace Alderwake.Engine.UI;

/// <summary>A rectangle that only holds others.</summary>
public sealed class Group : Element;
