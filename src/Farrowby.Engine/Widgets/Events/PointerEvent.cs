namespace Farrowby.Engine.Widgets;

/// <summary>What a mouse or a finger did: where on the screen, how far since the last event, and with which button.</summary>
public readonly record struct PointerEvent(
    Vector2 Position,
    Vector2 Delta = default,
    MouseButton Button = MouseButton.Left,
    bool IsTouch = false);
