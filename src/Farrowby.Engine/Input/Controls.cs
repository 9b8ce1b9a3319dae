namespace Farrowby.Engine.Input;

/// <summary>The buttons of a mouse.</summary>
public enum MouseButton
{
    /// <summary>The main button, with which the player clicks.</summary>
    Left,

    /// <summary>The second button.</summary>
    Right,

    /// <summary>The wheel's button.</summary>
    Middle,
}

/// <summary>The keys that have a meaning of their own; letters for names arrive as typed text.</summary>
public enum Key
{
    /// <summary>The escape key, with which the player backs out of what is open.</summary>
    Escape,

    /// <summary>Enter, on the main keyboard or the number pad.</summary>
    Return,

    /// <summary>The space bar.</summary>
    Space,

    /// <summary>The tab key.</summary>
    Tab,

    /// <summary>Backspace, which deletes the character before the caret of a text field.</summary>
    Backspace,

    /// <summary>Delete, which deletes the character after the caret of a text field.</summary>
    Delete,

    /// <summary>Home, which moves the caret to the start of a text field.</summary>
    Home,

    /// <summary>End, which moves the caret to the end of a text field.</summary>
    End,

    /// <summary>The left arrow.</summary>
    Left,

    /// <summary>The right arrow.</summary>
    Right,

    /// <summary>The up arrow.</summary>
    Up,

    /// <summary>The down arrow.</summary>
    Down,

    /// <summary>Control on the left; see <see cref="Keyboard.ControlHeld"/>.</summary>
    LeftControl,

    /// <summary>Control on the right.</summary>
    RightControl,

    /// <summary>The menu or application key.</summary>
    Menu,

    /// <summary>The letter M, which the game reads as a key of its own rather than as typed text.</summary>
    M,
}

/// <summary>The buttons of a gamepad; the four on its face are named for where they sit.</summary>
public enum PadButton
{
    /// <summary>The lowest face button.</summary>
    South,

    /// <summary>The face button on the right.</summary>
    East,

    /// <summary>The face button on the left.</summary>
    West,

    /// <summary>The top face button.</summary>
    North,

    /// <summary>The left shoulder button.</summary>
    LeftBumper,

    /// <summary>The right shoulder button.</summary>
    RightBumper,

    /// <summary>The left trigger, which counts as down once pulled past the host's threshold.</summary>
    LeftTrigger,

    /// <summary>The right trigger, as the left.</summary>
    RightTrigger,

    /// <summary>A press on the left stick.</summary>
    LeftStick,

    /// <summary>A press on the right stick.</summary>
    RightStick,

    /// <summary>Up on the pad's cross.</summary>
    Up,

    /// <summary>Down on the pad's cross.</summary>
    Down,

    /// <summary>Left on the pad's cross.</summary>
    Left,

    /// <summary>Right on the pad's cross.</summary>
    Right,

    /// <summary>The start or menu button.</summary>
    Start,

    /// <summary>The back, select or view button.</summary>
    Back,
}

/// <summary>The two sticks of a gamepad.</summary>
public enum PadStick
{
    /// <summary>The left stick, read as <see cref="Gamepad.LeftStick"/>.</summary>
    Left,

    /// <summary>The right stick, read as <see cref="Gamepad.RightStick"/>.</summary>
    Right,
}
