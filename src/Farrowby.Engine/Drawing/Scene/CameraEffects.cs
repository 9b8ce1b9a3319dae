namespace Farrowby.Engine.Drawing;

/// <summary>On the camera: shades the scene towards the corners of the screen.</summary>
public sealed class Vignette : Component
{
    /// <summary>The share of the light that the very corners lose.</summary>
    public float Intensity { get; set; } = 0.4f;
}

/// <summary>On the camera: lets the brightest parts of the scene spill light around them.</summary>
public sealed class Bloom : Component
{
    /// <summary>
    /// How strongly bright pictures spill: the opacity of the halo added around each one drawn with the normal blend; none at 0.
    /// </summary>
    public float Intensity { get; set; } = 0.2f;
}

/// <summary>On the camera: takes the colour out of the scene while it is enabled.</summary>
public sealed class GreyOut : Component
{
    /// <summary>What white becomes, every other colour a darker shade of it: white itself for plain grey, a warm brown for an old photograph.</summary>
    public Colour Tone { get; set; } = Colour.White;
}
