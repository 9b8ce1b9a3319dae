namespace Farrowby.Engine.Input;

/// <summary>Something the player did with a device. Positions are in screen units, y up.</summary>
public abstract record InputEvent
{
    /// <summary>The mouse arrived at a point.</summary>
    public sealed record MouseMove(Vector2 Position) : InputEvent;

    /// <summary>A mouse button went down or came up where the mouse is.</summary>
    public sealed record MouseButtonChange(MouseButton Button, bool Down) : InputEvent;

    /// <summary>The wheel was turned by some notches; positive y is away from the player.</summary>
    public sealed record WheelTurn(Vector2 Notches) : InputEvent;

    /// <summary>A key went down or came up. Going down again while held is the keyboard's auto-repeat.</summary>
    public sealed record KeyChange(Key Key, bool Down) : InputEvent;

    /// <summary>Printable characters were typed.</summary>
    public sealed record Typing(string Text) : InputEvent;

    /// <summary>A finger landed, moved or lifted.</summary>
    public sealed record TouchChange(int Id, Vector2 Position, TouchPhase Phase) : InputEvent;

    /// <summary>A gamepad was plugged in.</summary>
    public sealed record PadAttach(int Id, string Name) : InputEvent;

    /// <summary>A gamepad was unplugged.</summary>
    public sealed record PadDetach(int Id) : InputEvent;

    /// <summary>A gamepad's button went down or came up.</summary>
    public sealed record PadButtonChange(int Id, PadButton Button, bool Down) : InputEvent;

    /// <summary>A gamepad's stick now leans this way, from -1 to 1 on each axis, y up.</summary>
    public sealed record PadStickMove(int Id, PadStick Stick, Vector2 Lean) : InputEvent;

    /// <summary>The device's motion sensor gave a new reading, in multiples of gravity.</summary>
    public sealed record Motion(Vector3 Acceleration) : InputEvent;
}
