namespace Farrowby.Engine.Drawing;

/// <summary>How a light spreads.</summary>
public enum LightKind
{
    /// <summary>A lamp, which lights a round pool about itself.</summary>
    Point,

    /// <summary>Daylight, which falls everywhere alike.</summary>
    Directional,

    /// <summary>
    /// The room's key: it falls on figures from one side, warm on the side it comes from and cool on the other, and tints the
    /// scenery a little in the same way. A room has one; lamps that light figures lift its shade.
    /// </summary>
    Key,
}

/// <summary>
/// Lifts the shade from what is lit. The art is painted as it looks in full light, so a room without a directional light has no
/// shade, and there lamps show only by their glow, and by what they light of the figures under a key.
/// </summary>
public sealed class Light : Component
{
    /// <summary>How it spreads: a lamp, daylight, or the room's key.</summary>
    public LightKind Kind { get; set; }

    /// <summary>Daylight is full at 0.6; a lamp is bright at 2.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The radius of a lamp's pool, in units.</summary>
    public float Range { get; set; } = 8;

    /// <summary>The colour of its light, and of a lamp's glow.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>How much a lamp lights the air around it, for each unit of intensity.</summary>
    public float Glow { get; set; } = 0.1f;

    /// <summary>For a key, the colour of the side that is turned away from it.</summary>
    public Colour Shade { get; set; } = Colour.White;

    /// <summary>For a key, where it comes from on the screen: [-1, 1] is the top left.</summary>
    public Vector2 From { get; set; } = new(-1, 1);

    /// <summary>For a key, how much of it falls on the scenery, which is painted lit already.</summary>
    public float OnScenery { get; set; }

    /// <summary>
    /// For a key, how much it catches the edges of a figure on its side, lifting them to its own hue: a moon's or a low sun's
    /// outline on whoever stands in it; 0 leaves the edges to the turn from light to shade. For a lamp that lights figures, the
    /// same on the edges that face it, strongest close to it: a fire's or a lantern's edge of light on whoever stands by.
    /// </summary>
    public float Rim { get; set; }

    /// <summary>
    /// For a key that is a low sun or moon outdoors, how long the shadow is that each figure casts along the ground away from
    /// it, for the figure's height; 0 casts none.
    /// </summary>
    public float CastShadow { get; set; }

    /// <summary>For a lamp, how strongly it lights the figures in its pool, on the side that faces it; 0 leaves them alone.</summary>
    public float OnFigures { get; set; }

    /// <summary>
    /// For a lamp that is the glow of what holds it, as a ghost's: it shines only while its parent's picture shows, and fades
    /// with it.
    /// </summary>
    public bool WithItsHolder { get; set; }

    /// <summary>The intensity, less what its holder's fading takes away.</summary>
    internal float ShownIntensity => !WithItsHolder || Owner.Parent?.Get<Visual>() is not { } holder ? Intensity
        : holder.IsRunning ? Intensity * holder.Tint.A
        : 0;

    internal Vector3 Channels => Colour.ToVector().AsVector3();

    // A light that is switched off still makes its room one that can be dark. It is known from the start, so that a room
    // that is only looked at, as by the tools, is lit as in the game.
    private protected override void OnAttached()
    {
        if (Owner.IsInScene)
        {
            World.Painter.Lighting.Add(this);
        }
    }

    /// <summary>Takes the light out of its room's lighting.</summary>
    protected override void OnDestroyed() => World.Painter.Lighting.Remove(this);
}
