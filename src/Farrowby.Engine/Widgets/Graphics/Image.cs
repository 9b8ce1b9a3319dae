namespace Farrowby.Engine.Widgets;

/// <summary>A picture in a rectangle, or a plain colour when it has none.</summary>
public sealed class Image : Graphic
{
    /// <summary>An image catches the pointer unless told not to.</summary>
    public Image() => CatchesPointer = true;

    /// <summary>
    /// The picture, laid over the rectangle as <see cref="Slice"/> and <see cref="KeepShape"/> say; a plain rectangle of the
    /// colour when null.
    /// </summary>
    public Picture? Picture { get; set; }

    /// <summary>
    /// The border of the picture that keeps its size, while the pieces between are repeated to fill the rectangle.
    /// </summary>
    public Edges Slice { get; set; }

    /// <summary>Fits the picture into the rectangle without distorting it.</summary>
    public bool KeepShape { get; set; }

    /// <summary>The share of a full turn, from twelve o'clock, that is drawn.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Whether the filled sector grows clockwise from twelve o'clock; otherwise anticlockwise.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Gives a rectangle that has no size of its own the picture's size.</summary>
    protected override void OnCreated()
    {
        if (Rect.Size == Vector2.Zero && Rect.AnchorMin == Rect.AnchorMax && Picture is not null)
        {
            Rect.Size = Picture.Size;
        }
    }

    private protected override void Paint(DrawList list, Rect area, Matrix3x2 toScreen, Colour colour)
    {
        if (FillAmount < 1)
        {
            PaintSector(list, area, toScreen, colour);
        }
        else if (Picture is null)
        {
            list.FillRect(area, toScreen, colour);
        }
        else if (Slice != default)
        {
            NineSlice.Paint(list, Picture, Slice, area, toScreen, colour);
        }
        else
        {
            list.DrawPicture(Picture, Fitted(Picture.Size, area) * toScreen, colour);
        }
    }

    private Matrix3x2 Fitted(Vector2 size, Rect area)
    {
        var scale = area.Size / size;
        if (KeepShape)
        {
            scale = new Vector2(MathF.Min(scale.X, scale.Y));
        }

        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(area.Centre - (size * scale / 2));
    }

    private void PaintSector(DrawList list, Rect area, Matrix3x2 toScreen, Colour colour)
    {
        const float Eighth = 0.125f;
        var size = Picture?.Size ?? Vector2.One;
        var placed = Fitted(size, area) * toScreen;
        for (var turn = 0f; turn < FillAmount; turn += Eighth)
        {
            var from = RimPoint(turn) * size;
            var to = RimPoint(MathF.Min(turn + Eighth, FillAmount)) * size;
            if (Picture is null)
            {
                list.DrawTriangles(null, [Corner(size / 2), Corner(from), Corner(to)], [0, 1, 2]);
            }
            else
            {
                list.DrawPictureTriangle(Picture, size / 2, from, to, placed, colour);
            }
        }

        Vertex Corner(Vector2 point) => new(Vector2.Transform(point, placed), colour, default);
    }

    /// <summary>Where the clock's hand meets the edge of the unit square.</summary>
    private Vector2 RimPoint(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau * (FillClockwise ? 1 : -1));
        return (Vector2.One + (new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)))) / 2;
    }
}
