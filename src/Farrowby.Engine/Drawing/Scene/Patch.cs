namespace Farrowby.Engine.Drawing;

/// <summary>
/// A rectangle of plain colour around its object: a blackout, a wash, or, when clear, just an area to be measured.
/// </summary>
public sealed class Patch : Visual
{
    /// <summary>Width and height in units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The middle of the rectangle in the object's space, in units.</summary>
    public Vector2 Centre { get; set; }

    /// <summary>The colour, multiplied by the tint; clear by default, so that a patch only marks an area.</summary>
    public Colour Colour { get; set; } = Colour.Clear;

    /// <inheritdoc/>
    protected internal override Rect LocalArea => new(Centre - (Size / 2), Size);

    /// <summary>Fills the rectangle with the colour.</summary>
    protected internal override void Draw(DrawList list, Matrix3x2 toScreen) =>
        list.FillRect(LocalArea, toScreen, Colour * Tint, Blend);
}
