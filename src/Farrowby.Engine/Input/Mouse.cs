namespace Farrowby.Engine.Input;

/// <summary>The mouse as it stands in this frame.</summary>
public sealed class Mouse : ButtonSet<MouseButton>
{
    /// <summary>Where the pointer is, in screen units, y up.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Whether the position changed in this frame.</summary>
    public bool Moved { get; private set; }

    /// <summary>The notches that the wheel turned in this frame; positive y is away from the player.</summary>
    public Vector2 Wheel { get; internal set; }

    internal void MoveTo(Vector2 position)
    {
        Moved |= position != Position;
        Position = position;
    }

    internal override void BeginFrame()
    {
        base.BeginFrame();
        Moved = false;
        Wheel = Vector2.Zero;
    }
}
