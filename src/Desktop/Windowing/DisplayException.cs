namespace Alderwake.Desktop;

/// <summary>The machine cannot show the game; the message is one sentence for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
