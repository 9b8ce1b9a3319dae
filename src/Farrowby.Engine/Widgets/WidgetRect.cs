namespace Farrowby.Engine.Widgets;

/// <summary>The rectangle of a widget, tied to its parent's by anchors. It takes over the local position of its object.</summary>
public class WidgetRect : Widget, IPlacement
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 offset;
    private float depth;

    /// <summary>The bottom left anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>The top right anchor. Where the anchors differ, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>The point of the rectangle that is the object's position, as fractions of its size.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>The size, beyond that which the anchors span.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); }

    /// <summary>How far the pivot lies from its place between the anchors.</summary>
    public Vector2 Offset
    {
        get
        {
            World.Widgets.Layout.Settle();
            return offset;
        }

        set => offset = value;
    }

    /// <summary>Puts both anchors and the pivot at one of the nine places.</summary>
    public Alignment Anchor
    {
        set => AnchorMin = AnchorMax = Pivot = value.Fractions();
    }

    /// <summary>Stretches the rectangle over its parent, leaving these margins.</summary>
    public Edges Margin
    {
        set
        {
            AnchorMin = Vector2.Zero;
            AnchorMax = Vector2.One;
            Size = -value.Total;
            offset = value.BottomLeft - (value.Total * Pivot);
        }
    }

    /// <summary>The rectangle in the object's own units, around its pivot.</summary>
    public Rect Area
    {
        get
        {
            World.Widgets.Layout.Settle();
            var size = AnchorMin == AnchorMax ? Size : Size + ((AnchorMax - AnchorMin) * ParentArea.Size);
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>
    /// The width of the rectangle, in its object's units; setting it changes <see cref="Size"/> so that the width, anchors
    /// included, is this.
    /// </summary>
    public float Width
    {
        get => Area.Size.X;
        set => Size = Size with { X = value - ((AnchorMax.X - AnchorMin.X) * ParentArea.Size.X) };
    }

    /// <summary>
    /// The height of the rectangle, in its object's units; setting it changes <see cref="Size"/> so that the height, anchors
    /// included, is this.
    /// </summary>
    public float Height
    {
        get => Area.Size.Y;
        set => Size = Size with { Y = value - ((AnchorMax.Y - AnchorMin.Y) * ParentArea.Size.Y) };
    }

    /// <summary>The box around the rectangle on the screen.</summary>
    public Rect ScreenArea => Area.Transformed(ToScreen);

    Vector3 IPlacement.LocalPosition
    {
        get => new(Offset + AnchorPoint, depth);
        set
        {
            offset = value.XY() - AnchorPoint;
            depth = value.Z;
        }
    }

    internal Matrix3x2 ToScreen => Flatten(Owner.LocalToWorld);

    private Rect ParentArea => Owner.Parent?.Get<WidgetRect>()?.Area ?? default;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentArea;
            return parent.Min + (parent.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot)));
        }
    }

    /// <summary>Makes the rectangle the same as its parent's.</summary>
    public void Fill() => Margin = default;

    /// <summary>Whether the screen point lies inside the rectangle.</summary>
    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) && Area.Contains(Vector2.Transform(screenPoint, toLocal));

    void IPlacement.OnRehomed() => World.Widgets.Layout.Invalidate();

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>Places the rectangle's top left corner so far to the right of its parent's, and so far below it.</summary>
    internal void PlaceFromTopLeft(Vector2 corner, Vector2 size)
    {
        AnchorMin = AnchorMax = Vector2.UnitY;
        Size = size;
        offset = new Vector2(corner.X, -corner.Y - size.Y) + (size * Pivot);
    }

    /// <summary>
    /// The object's position so far becomes the offset, so that content places a widget with "at" like anything else.
    /// </summary>
    private protected override void OnAttached()
    {
        (offset, depth) = (Owner.LocalPosition.XY(), Owner.LocalPosition.Z);
        Owner.Placement = this;
    }

    /// <summary>Asks the layout to be worked out again.</summary>
    protected override void OnEnabled() => World.Widgets.Layout.Invalidate();

    /// <summary>Asks the layout to be worked out again.</summary>
    protected override void OnDisabled() => World.Widgets.Layout.Invalidate();
}
