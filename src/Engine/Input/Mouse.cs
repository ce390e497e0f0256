namespace Alderwake.Engine.Input;

/// <summary>What a touch does in a frame.</summary>
public enum TouchPhase
{
    None,
    Began,
    Moved,
    Still,
    Ended,
}

/// <summary>The pointer and the left button in this frame. A press is always seen in a frame before its release.</summary>
public static class Mouse
{
    /// <summary>In screen pixels, y up.</summary>
    public static Vector2 Position => State.Pointer.Position;
    public static bool IsDown => State.Pointer.IsDown;
    public static bool WasPressed => Touch == TouchPhase.Began;
    public static bool WasReleased => Touch == TouchPhase.Ended;

    /// <summary>The left button, or the first finger, as touch 0.</summary>
    public static TouchPhase Touch => State.Pointer.Phase;

    /// <summary>Whether the latest press has moved too far to be a tap.</summary>
    public static bool HasDragged => State.Pointer.HasDragged;

    /// <summary>Whether the latest press landed on the interface, even on a window that it then closed.</summary>
    public static bool PressedInterface => State.Pointer.PressedInterface;

    /// <summary>0.1 for each notch away from the player. Turns over the interface are not counted.</summary>
    public static float Wheel => State.Wheel;

    static InputState State => Run.Current.Shared<InputState>();
}
