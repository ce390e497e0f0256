namespace Alderwake.Client.Core;

/// <summary>Marks an object and does nothing.</summary>
public sealed class ModelFactoryUtil : Component;
