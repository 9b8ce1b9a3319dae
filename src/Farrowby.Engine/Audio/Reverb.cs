namespace Farrowby.Engine.Audio;

/// <summary>
/// Gives the sounds of its object the echo of a place; beside a <see cref="SoundListener"/>, also those of every mixer group
/// that is heard in the room. One reverb is heard at a time: the oldest that is not off.
/// </summary>
public sealed class Reverb : Component
{
    /// <summary>The place whose echo it gives; <see cref="ReverbPreset.Off"/> leaves it out of the choice of reverb.</summary>
    public ReverbPreset Preset { get; set; }
}

/// <summary>Marks the object whose ears the player borrows.</summary>
public sealed class SoundListener : Component;
