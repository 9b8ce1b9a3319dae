namespace Farrowby.Engine.Input;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    /// <summary>The finger landed in this frame.</summary>
    Began,

    /// <summary>The finger moved in this frame; <see cref="Touch.Movement"/> says how far.</summary>
    Moved,

    /// <summary>The finger stayed where it was.</summary>
    Resting,

    /// <summary>The finger lifted in this frame.</summary>
    Ended,

    /// <summary>The system took the touch away, as for a gesture of its own; nothing it did should count.</summary>
    Cancelled,
}

/// <summary>One finger on the screen, with the way it moved since the frame before.</summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase, Vector2 Movement = default)
{
    /// <summary>Whether this is the finger's last frame.</summary>
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
