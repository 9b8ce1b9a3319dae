namespace Farrowby.Engine.Input;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,
    Cancelled,
}

/// <summary>One finger on the screen, with the way it moved since the frame before.</summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase, Vector2 Movement = default)
{
    /// <summary>Whether this is the finger's last frame.</summary>
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
