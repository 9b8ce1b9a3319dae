namespace Farrowby.Engine.Drawing;

/// <summary>A line through points of the world, drawn at its object's depth: a rope, or a beam of light.</summary>
public sealed class Polyline : Visual
{
    public Vector3[] Points { get; set; } = [];

    /// <summary>The width at the first point, in units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>The width at the last point; the same as at the first when null.</summary>
    public float? EndWidth { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The colour at the last point; the same as at the first when null.</summary>
    public Colour? EndColour { get; set; }

    /// <summary>Fades the line out towards its edges.</summary>
    public bool Soft { get; set; }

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

    protected internal override void Draw(DrawList list, Matrix3x2 toScreen)
    {
        for (var index = 1; index < Points.Length; index++)
        {
            ReadOnlySpan<Vertex> corners =
                [Edge(index - 1, -1, toScreen), Edge(index - 1, 1, toScreen), Edge(index, -1, toScreen), Edge(index, 1, toScreen)];
            list.DrawTriangles(Soft ? SoftShapes.Puff : SoftShapes.Disc, corners, [0, 1, 2, 2, 1, 3], Blend);
        }
    }

    private Vector2 LocalPoint(int index) => Owner.ToLocal(Points[Math.Clamp(index, 0, Points.Length - 1)]).XY();

    // A cut through the middle of a round texture gives the line smooth edges.
    private Vertex Edge(int index, int side, Matrix3x2 toScreen)
    {
        var share = index / (Points.Length - 1f);
        var along = (LocalPoint(index + 1) - LocalPoint(index - 1)).Normalised();
        var outward = new Vector2(-along.Y, along.X) * (side * float.Lerp(Width, EndWidth ?? Width, share) / 2);
        var colour = Colour.Lerp(Colour, EndColour ?? Colour, share) * Tint;
        return new Vertex(Vector2.Transform(LocalPoint(index) + outward, toScreen), colour, new Vector2((side + 1) / 2f, 0.5f));
    }
}
