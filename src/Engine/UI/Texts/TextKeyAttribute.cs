namespace Alderwake.Engine.UI;

/// <summary>Marks a parameter or property that takes the key of a text, so that the content checks can follow what code passes to it.</summary>
[AttributeUsage(AttributeTargets.Parameter | AttributeTargets.Property)]
public sealed class TextKeyAttribute : Attribute;
