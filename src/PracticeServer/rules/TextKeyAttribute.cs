namespace Alderwake.PracticeServer;

/// <summary>
/// Marks a parameter that takes the key of a text, so that the content checks can follow what code passes to it,
/// or a property of the world's data whose values are keys, which the checks read from the data.
/// </summary>
[AttributeUsage(AttributeTargets.Parameter | AttributeTargets.Property)]
public sealed class TextKeyAttribute : Attribute;
