namespace Farrowby.Engine.Input;

/// <summary>The keys as they stand in this frame.</summary>
public sealed class Keyboard : ButtonSet<Key>
{
    /// <summary>Whether either control key is down.</summary>
    public bool ControlHeld => Held(Key.LeftControl) || Held(Key.RightControl);
}
