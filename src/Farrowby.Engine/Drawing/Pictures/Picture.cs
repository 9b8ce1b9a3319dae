using SkiaSharp;

namespace Farrowby.Engine.Drawing;

/// <summary>Something to draw at any size: part of an SVG sheet, or a PNG. It never changes and holds no textures.</summary>
public sealed partial class Picture
{
    /// <summary>Pixels of a picture for each unit of the world.</summary>
    public const float PixelsPerUnit = 100;

    private readonly Lazy<SKRect> paintedArea;
    private Translation? translation;

    internal Picture(string name, Rect area, IArtwork artwork, Vector2? sheetPivot = null)
    {
        Name = name;
        SheetArea = area;
        paintedArea = new Lazy<SKRect>(artwork.Measure);
        Artwork = artwork;
        ToSheet = new Matrix3x2(1, 0, 0, -1, area.X, area.Max.Y);
        FromSheet = new Matrix3x2(1, 0, 0, -1, -area.X, area.Max.Y);
        Pivot = Vector2.Transform(sheetPivot ?? area.Centre, FromSheet);
    }

    /// <summary>Its group's id in the sheet, or its file's name, as logs and tools show it.</summary>
    public string Name { get; }

    /// <summary>Width and height in pixels, without shadows.</summary>
    public Vector2 Size => SheetArea.Size;

    /// <summary>The point that a sprite holds the picture by, in its own pixels.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Where the picture lies in its sheet, whose y points down.</summary>
    public Rect SheetArea { get; }

    /// <summary>From the picture's own pixels (y up, from its bottom left) to those of its sheet.</summary>
    public Matrix3x2 ToSheet { get; }

    internal Matrix3x2 FromSheet { get; }

    /// <summary>All that the picture may paint, in its own pixels: shadows and glows reach beyond its size.</summary>
    public Rect PaintedArea => SheetPaintedArea.Transformed(FromSheet).ToRect();

    internal SKRect SheetPaintedArea => paintedArea.Value;

    internal IArtwork Artwork { get; }

    /// <summary>A picture that code paints, with y down; <paramref name="paint"/> may be called from any thread.</summary>
    internal static Picture Painted(string name, Vector2 size, Action<SKCanvas> paint) =>
        new(name, new Rect(Vector2.Zero, size), new PaintedArtwork(SKRect.Create(size.X, size.Y), paint));

    /// <summary>The picture as one texture of the given width, in proportion.</summary>
    public Texture ToTexture(int width)
    {
        var scale = width / MathF.Max(Size.X, 1);
        using var drawing = Artwork.Record();
        return Texture.Paint(width, (int)MathF.Round(Size.Y * scale), canvas =>
        {
            canvas.Scale(scale);
            canvas.Translate(-SheetArea.Min.X, -SheetArea.Min.Y);
            canvas.DrawPicture(drawing);
        });
    }

    /// <summary>The picture's <see cref="Name"/>.</summary>
    public override string ToString() => Name;

    /// <summary>The picture with its lettering in a language; it has the same size and pivot.</summary>
    internal Picture In(string language)
    {
        var known = translation;
        if (known?.Language != language)
        {
            var lettered = Artwork.In(language) is { } artwork
                ? new Picture(Name, SheetArea, artwork, Vector2.Transform(Pivot, ToSheet))
                : this;
            translation = known = new Translation(language, lettered);
        }

        return known.Picture;
    }

    private sealed record Translation(string Language, Picture Picture);
}
