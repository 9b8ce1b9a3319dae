using System.Drawing;
using System.Runtime.InteropServices;

namespace Farrowby.Engine.Drawing;

/// <summary>One frame as textured triangles: given in logical pixels with y up, kept in output pixels with y down.</summary>
/// <param name="cacheFolder">Where rasterised pictures are kept between runs; nowhere when null.</param>
public sealed partial class DrawList(string? cacheFolder = null)
{
    private readonly List<DrawBatch> batches = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly Stack<Rectangle> clips = [];

    /// <summary>The screen in logical pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Output pixels for each logical pixel.</summary>
    public float PixelScale { get; private set; } = 1;

    /// <summary>The colour under everything.</summary>
    public Colour Background { get; set; }

    /// <summary>
    /// The runs of triangles in the order that they are painted, each with one texture, blend and clip; without the tiles that
    /// solid ones drawn later hide wholly.
    /// </summary>
    public ReadOnlySpan<DrawBatch> Batches
    {
        get
        {
            LeaveOutWhatIsHidden();
            return CollectionsMarshal.AsSpan(batches);
        }
    }

    /// <summary>Corners in output pixels from the top left, with premultiplied colours.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Three for each triangle, each counted from its batch's first vertex.</summary>
    public ReadOnlySpan<int> Indices
    {
        get
        {
            LeaveOutWhatIsHidden();
            return CollectionsMarshal.AsSpan(indices);
        }
    }

    /// <summary>Empties the list for a new frame.</summary>
    public void Begin(Vector2 size, float pixelScale)
    {
        Size = size;
        PixelScale = pixelScale;
        Background = Colour.Black;
        batches.Clear();
        vertices.Clear();
        indices.Clear();
        tiles.Clear();
        solidParts.Clear();
        clips.Clear();
        ReleaseIdleTextures();
    }

    /// <summary>Confines what follows to a rectangle, within any clip that already holds.</summary>
    public void PushClip(Rect area)
    {
        var low = Vector2.Round(ToOutput(area.Min));
        var high = Vector2.Round(ToOutput(area.Max));
        var clip = Rectangle.FromLTRB((int)low.X, (int)high.Y, (int)high.X, (int)low.Y);
        clips.Push(clips.TryPeek(out var outer) ? Rectangle.Intersect(clip, outer) : clip);
    }

    /// <summary>Lifts the clip that the last <see cref="PushClip"/> laid; there must be one.</summary>
    public void PopClip() => clips.Pop();

    /// <summary>Fills a rectangle of the object's space with a colour.</summary>
    public void FillRect(Rect area, Matrix3x2 toScreen, Colour colour, Blend blend = Blend.Normal) =>
        AddRect(null, area.ToSkia(), WholeTexture, toScreen, colour, blend);

    /// <summary>Stretches a whole texture, upright, over a rectangle.</summary>
    public void DrawTexture(Texture texture, Rect area, Matrix3x2 toScreen, Colour tint, Blend blend = Blend.Normal) =>
        AddRect(texture, area.ToSkia(), WholeTexture, toScreen, tint, blend);

    /// <summary>Draws one triangle for every three entries of <paramref name="order"/>; colours are not premultiplied.</summary>
    public void DrawTriangles(Texture? texture, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> order, Blend blend = Blend.Normal)
    {
        if (order.IsEmpty || IsClippedAway)
        {
            return;
        }

        var first = Reserve(texture, blend, corners.Length, order.Length);
        foreach (var corner in corners)
        {
            AddVertex(corner.Position, corner.Colour, corner.TexturePoint);
        }

        foreach (var index in order)
        {
            indices.Add(first + index);
        }
    }

    private bool IsClippedAway => clips.TryPeek(out var clip) && (clip.Width <= 0 || clip.Height <= 0);

    private Vector2 ToOutput(Vector2 point) => new Vector2(point.X, Size.Y - point.Y) * PixelScale;

    // Given a collection expression directly, the list would take it as a sequence and allocate.
    private void AddIndices(ReadOnlySpan<int> order) => indices.AddRange(order);

    private void AddVertex(Vector2 point, Colour colour, Vector2 texturePoint)
    {
        var rgb = Shading.Apply(new Vector3(colour.R, colour.G, colour.B), point) * colour.A;
        vertices.Add(new Vertex(ToOutput(point), new Colour(rgb.X, rgb.Y, rgb.Z, colour.A), texturePoint));
    }

    /// <summary>Makes room in the last batch or a new one, and answers the index that the next vertex has there.</summary>
    private int Reserve(Texture? texture, Blend blend, int vertexCount, int indexCount)
    {
        texture = Shading.IsGrey ? texture?.InGrey ?? texture : texture;
        Rectangle? clip = clips.TryPeek(out var top) ? top : null;
        hasLeftOut = false;
        if (batches is not [.., var last] || last.Texture != texture || last.Blend != blend || last.Clip != clip)
        {
            last = new DrawBatch(texture, blend, clip, vertices.Count, 0, indices.Count, 0);
            batches.Add(last);
            NoteUse(texture);
        }

        batches[^1] = last with { VertexCount = last.VertexCount + vertexCount, IndexCount = last.IndexCount + indexCount };
        return last.VertexCount;
    }
}
