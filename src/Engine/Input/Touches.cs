namespace Alderwake.Engine.Input;

/// <summary>
/// Everything that is on the screen in this frame, or has just left it. The first finger down is also the
/// <see cref="Mouse"/>, and comes first here for as long as it stays.
/// </summary>
public static class Touches
{
    public static ReadOnlySpan<Contact> All => State.Touches;

    /// <summary>Whether the latest press was made with a finger, and not with the mouse.</summary>
    public static bool AreFingers => State.Pointer.Finger is not null;

    static InputState State => Run.Current.Shared<InputState>();
}
