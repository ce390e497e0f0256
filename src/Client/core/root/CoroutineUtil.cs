namespace Alderwake.Client.Core;

/// <summary>Hosts the sequences that have no object of their own.</summary>
public sealed class CoroutineUtil : RootManager<CoroutineUtil>;
