namespace Farrowby.Engine.Drawing;

/// <summary>
/// Anything that is drawn in the scene. Visuals are sorted by layer, then order, then as they were painted; never by z.
/// </summary>
public abstract class Visual : Component
{
    /// <summary>The layer of all that names none. Unless the game lists it, it lies behind the others.</summary>
    public const string DefaultLayer = "Default";

    private int? layerIndex;
    private PaintOrder? paintOrder;

    /// <summary>Multiplies the colours and the opacity.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>
    /// The name of the layer that it is drawn in, among those the world's options list; an unknown name is logged and sorts
    /// behind the others.
    /// </summary>
    public string SortingLayer
    {
        get;
        set
        {
            field = value;
            layerIndex = Owner is null ? null : FindLayer();
        }
    } = DefaultLayer;

    /// <summary>Within its layer, the higher are drawn over the lower.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether the room's lights darken and brighten this.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>Whether this is a figure, which the room's key and lamps light from their side rather than as scenery.</summary>
    public bool Figure { get; set; }

    /// <summary>How its colours are laid over what lies under them.</summary>
    public Blend Blend { get; set; }

    /// <summary>The flat box that this covers in the world, whether or not it is shown.</summary>
    public Bounds Bounds => new Bounds(LocalArea.Centre.WithZ(0), LocalArea.Size.WithZ(0)).Transformed(Owner.LocalToWorld);

    /// <summary>Whether this is shown and some of it lies in the main camera's view.</summary>
    public bool IsOnScreen => IsRunning
        && World.FirstRunning<Camera>()?.Viewpoint.Place(Owner) is { } toScreen
        && LocalArea.Transformed(toScreen).Intersects(new Rect(Vector2.Zero, World.Screen.Size));

    /// <summary>What this covers in its object's own space, in units.</summary>
    protected internal abstract Rect LocalArea { get; }

    /// <summary>Every picture that this may come to show, so that they can be made ready beforehand.</summary>
    protected internal virtual IEnumerable<Picture> Pictures => [];

    internal PaintOrder PaintOrder
    {
        get => paintOrder ?? new PaintOrder(Owner.Number, PaintOrder.OverTheSheet);
        set => paintOrder = value;
    }

    internal int LayerIndex => layerIndex ??= FindLayer();

    internal bool HasPreparedPictures { get; set; }

    /// <summary>
    /// Adds what this shows to the frame's list. It is called once a frame while this runs and its object is within the
    /// camera's depth and layers; a throw disables it and is logged.
    /// </summary>
    /// <param name="toScreen">From the object's own space, in units, to logical screen pixels.</param>
    protected internal abstract void Draw(DrawList list, Matrix3x2 toScreen);

    private int FindLayer()
    {
        var index = World.Options.SortingLayers.ToList().IndexOf(SortingLayer);
        if (index < 0 && SortingLayer != DefaultLayer)
        {
            World.Log.Miss("sorting layer", SortingLayer);
        }

        return index;
    }
}
