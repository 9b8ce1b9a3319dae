namespace Farrowby.Engine.Drawing;

/// <summary>How a light spreads.</summary>
public enum LightKind
{
    /// <summary>A lamp, which lights a round pool about itself.</summary>
    Point,

    /// <summary>Daylight, which falls everywhere alike.</summary>
    Directional,
}

/// <summary>
/// Lifts the shade from what is lit. The art is painted as it looks in full light, so a room without a directional light has no
/// shade, and there lamps show only by their glow.
/// </summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    /// <summary>Daylight is full at 0.6; a lamp is bright at 2.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The radius of a lamp's pool, in units.</summary>
    public float Range { get; set; } = 8;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>How much a lamp lights the air around it, for each unit of intensity.</summary>
    public float Glow { get; set; } = 0.1f;

    internal Vector3 Channels => Colour.ToVector().AsVector3();

    // A light that is switched off still makes its room one that can be dark.
    protected override void OnCreated() => World.Painter.Lighting.Add(this);

    protected override void OnDestroyed() => World.Painter.Lighting.Remove(this);
}
