namespace Farrowby.Engine.Drawing;

/// <summary>A line through points of the world, drawn at its object's depth: a rope, or a beam of light.</summary>
public sealed class Polyline : Visual
{
    private const float SoftCore = 0.2f;

    /// <summary>The points of the line in world space, in units; the line moves with them, not with its object.</summary>
    public Vector3[] Points { get; set; } = [];

    /// <summary>The width at the first point, in units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>The width at the last point; the same as at the first when null.</summary>
    public float? EndWidth { get; set; }

    /// <summary>The colour at the first point, multiplied by the tint.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The colour at the last point; the same as at the first when null.</summary>
    public Colour? EndColour { get; set; }

    /// <summary>Fades the line out towards its edges.</summary>
    public bool Soft { get; set; }

    /// <inheritdoc/>
    protected internal override Rect LocalArea
    {
        get
        {
            var area = new Rect(Points.Length == 0 ? default : LocalPoint(0), Vector2.Zero);
            for (var index = 1; index < Points.Length; index++)
            {
                area = area.Union(new Rect(LocalPoint(index), Vector2.Zero));
            }

            return area.Inflated(MathF.Max(Width, EndWidth ?? 0) / 2);
        }
    }

    /// <summary>Draws each stretch between two points as a band with soft edges; fewer than two points draw nothing.</summary>
    protected internal override void Draw(DrawList list, Matrix3x2 toScreen)
    {
        Span<Vertex> corners = stackalloc Vertex[8];
        for (var index = 1; index < Points.Length; index++)
        {
            CutAcross(index - 1, toScreen, corners[..4]);
            CutAcross(index, toScreen, corners[4..]);
            list.DrawTriangles(null, corners, [0, 1, 4, 4, 1, 5, 1, 2, 5, 5, 2, 6, 2, 3, 6, 6, 3, 7], Blend);
        }
    }

    private Vector2 LocalPoint(int index) => Owner.ToLocal(Points[Math.Clamp(index, 0, Points.Length - 1)]).XY();

    /// <summary>Four corners across the line: clear edges around a solid core, which also smooths a hard line.</summary>
    private void CutAcross(int index, Matrix3x2 toScreen, Span<Vertex> corners)
    {
        var share = index / (Points.Length - 1f);
        var along = (LocalPoint(index + 1) - LocalPoint(index - 1)).Normalised();
        var middle = Vector2.Transform(LocalPoint(index), toScreen);
        var edge = Vector2.TransformNormal(
            new Vector2(-along.Y, along.X) * float.Lerp(Width, EndWidth ?? Width, share) / 2, toScreen);
        var core = Soft ? edge * SoftCore : edge - edge.Normalised();
        var colour = Colour.Lerp(Colour, EndColour ?? Colour, share) * Tint;
        corners[0] = new Vertex(middle - edge, colour.WithAlpha(0));
        corners[1] = new Vertex(middle - core, colour);
        corners[2] = new Vertex(middle + core, colour);
        corners[3] = new Vertex(middle + edge, colour.WithAlpha(0));
    }
}
