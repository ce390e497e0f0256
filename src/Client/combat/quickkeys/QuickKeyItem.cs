namespace Alderwake.Client.Combat;

/// <summary>Marks an object as one key of a quick-key board.</summary>
public sealed class QuickKeyItem : Component;
