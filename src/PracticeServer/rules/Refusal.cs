namespace Alderwake.PracticeServer;

/// <summary>Ends a command with a failure reply whose description is a text key and its arguments.</summary>
public sealed class Refusal([TextKey] string key, params object?[] arguments) : Exception(key)
{
    /// <summary>For a command that no client would send.</summary>
    internal static Refusal Malformed => new Refusal("practiceBadCommand");

    internal Line ToLine(int number) => Line.Fail(number).Saying(Message, arguments);
}
