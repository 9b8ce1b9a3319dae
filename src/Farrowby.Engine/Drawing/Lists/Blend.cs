namespace Farrowby.Engine.Drawing;

/// <summary>How new colour, which is premultiplied by its alpha, meets the colour already drawn.</summary>
public enum Blend
{
    /// <summary>new + old × (1 - alpha)</summary>
    Normal,

    /// <summary>new + old</summary>
    Additive,

    /// <summary>new × old + old × (1 - alpha)</summary>
    Multiply,

    /// <summary>new alone: the same as <see cref="Normal"/> for solid colour, and much cheaper without a graphics card.</summary>
    Opaque,
}
