namespace Farrowby.Engine.Drawing;

/// <summary>
/// A rectangle of plain colour around its object: a blackout, a wash, or, when clear, just an area to be measured.
/// </summary>
public sealed class Patch : Visual
{
    /// <summary>Width and height in units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Centre { get; set; }

    public Colour Colour { get; set; } = Colour.Clear;

    protected internal override Rect LocalArea => new(Centre - (Size / 2), Size);

    protected internal override void Draw(DrawList list, Matrix3x2 toScreen) =>
        list.FillRect(LocalArea, toScreen, Colour * Tint, Blend);
}
