namespace Alderwake.Engine.Input;

/// <summary>The keys in this frame. None counts while a field has the focus.</summary>
public static class Keyboard
{
    static InputState State => Run.Current.Shared<InputState>();

    public static bool IsDown(Key key) => State.Held.Contains(key);

    public static bool WasPressed(Key key) => State.Pressed.Contains(key);
}
