namespace Alderwake.Testing;

/// <summary>The real client with the real content, a fresh data folder and a stepped clock.</summary>
public sealed partial class TestGame;
