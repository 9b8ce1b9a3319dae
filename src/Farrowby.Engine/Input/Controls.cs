namespace Farrowby.Engine.Input;

/// <summary>The buttons of a mouse.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The keys that have a meaning of their own; letters for names arrive as typed text.</summary>
public enum Key
{
    Escape,
    Return,
    Space,
    Tab,
    Backspace,
    Delete,
    Home,
    End,
    Left,
    Right,
    Up,
    Down,
    LeftControl,
    RightControl,
    Menu,
    M,
}

/// <summary>The buttons of a gamepad; the four on its face are named for where they sit.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    LeftBumper,
    RightBumper,
    LeftTrigger,
    RightTrigger,
    LeftStick,
    RightStick,
    Up,
    Down,
    Left,
    Right,
    Start,
    Back,
}

/// <summary>The two sticks of a gamepad.</summary>
public enum PadStick
{
    Left,
    Right,
}
