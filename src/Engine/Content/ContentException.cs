namespace Alderwake.Engine.Content;

/// <summary>A mistake in a content file. The message begins with the file and the line.</summary>
public sealed class ContentException(string message) : Exception(message);
