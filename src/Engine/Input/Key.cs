namespace Alderwake.Engine.Input;

/// <summary>The keys that the game listens to. Letters that are typed arrive as text.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    C,
    V,
    X,
    H,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Backspace,
    Delete,
    Tab,
    Enter,
    Escape,
}

/// <summary>What is held down together with a key.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or the command key of a Mac.</summary>
    Control = 2,
}
