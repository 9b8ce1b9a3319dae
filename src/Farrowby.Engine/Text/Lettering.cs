using SkiaSharp;

namespace Farrowby.Engine.Text;

/// <summary>The lines of one text as textures, each painted when first seen, at the size it has in the window.</summary>
internal sealed class Lettering
{
    /// <summary>The room around a line for accents, tails and the outline, in font sizes.</summary>
    private const float Margin = 0.35f;

    private const float OutlineWidth = 0.24f;
    private const float OutlineDrop = 0.04f;
    private const float LargestPixelSize = 400;

    private static readonly SKColor OutlineColour = new(0x2B, 0x1D, 0x36);

    private readonly List<(Source Source, Texture Texture)?> painted = [];

    /// <summary>Draws a line with the start of its baseline at the origin of <paramref name="toScreen"/>.</summary>
    public void Draw(DrawList list, TextBlock block, int index, bool outlined, Matrix3x2 toScreen, Colour colour)
    {
        var line = block.Lines[index];
        var scale = toScreen.LargestScale();
        var reach = (line.Width * MathF.Abs(toScreen.M12)) + (2 * block.FontSize * scale);
        if (line.Length == 0 || toScreen.M32 < -reach || toScreen.M32 > list.Size.Y + reach)
        {
            return;
        }

        // Quarter pixels are too fine to see, and keep rounding noise in a moving transform from repainting the line.
        var pixelSize = Math.Clamp(MathF.Round(block.FontSize * scale * list.PixelScale * 4) / 4, 1, LargestPixelSize);
        var source = new Source(block.Text, line.Start, line.Length, block.Font, pixelSize, outlined);
        var texture = TextureOf(index, source);
        var upright = toScreen is { M12: 0, M21: 0 } && pixelSize < LargestPixelSize;
        var unit = upright ? 1 / (scale * list.PixelScale) : block.FontSize / pixelSize;
        if (upright)
        {
            toScreen.Translation = Vector2.Round(toScreen.Translation * list.PixelScale) / list.PixelScale;
        }

        var corner = new Vector2(-source.Origin.X, source.Origin.Y - texture.Height);
        list.DrawTexture(texture, new Rect(corner * unit, new Vector2(texture.Width, texture.Height) * unit), toScreen, colour);
    }

    private Texture TextureOf(int index, Source source)
    {
        while (painted.Count <= index)
        {
            painted.Add(null);
        }

        if (painted[index] is not { } entry || entry.Source != source)
        {
            painted[index] = entry = (source, Paint(source));
        }

        return entry.Texture;
    }

    private static Texture Paint(Source source)
    {
        var text = source.Text.Substring(source.Start, source.Length);
        var origin = source.Origin;
        var size = source.PixelSize;
        var width = source.Font.WidthOf(text, size) + (2 * origin.X);
        return Texture.Paint((int)MathF.Ceiling(width), (int)MathF.Ceiling(origin.Y + (1.5f * Margin * size)), canvas =>
        {
            using var font = source.Font.AtSize(size);
            using var letters = font.GetTextPath(text, new SKPoint(origin.X, origin.Y));
            if (source.Outlined)
            {
                PaintOutline(canvas, letters, size);
            }

            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawPath(letters, paint);
        });
    }

    private static void PaintOutline(SKCanvas canvas, SKPath letters, float size)
    {
        using var paint = new SKPaint
        {
            Color = OutlineColour,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = size * OutlineWidth,
        };
        canvas.Save();
        canvas.Translate(0, size * OutlineDrop);
        canvas.DrawPath(letters, paint);
        canvas.Restore();
    }

    private readonly record struct Source(string Text, int Start, int Length, Font Font, float PixelSize, bool Outlined)
    {
        /// <summary>The start of the baseline in the texture, from its top left.</summary>
        public Vector2 Origin => Vector2.Round(new Vector2(Margin, 1 + (Margin / 2)) * PixelSize);
    }
}
