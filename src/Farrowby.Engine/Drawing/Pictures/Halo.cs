/*
 * Samples a raster sparsely through the cores of its blocks, dims each sample by its brightness
 * and gathers them on one coarse grid. The grid is blurred, its faint values are removed, and the
 * rest is cut into tiles placed in the picture's own pixels. Without a bright sample there is no
 * blur and no tile.
 */
using SkiaSharp;

namespace Farrowby.Engine.Drawing;

/// <summary>Makes what bloom adds to a picture: a small, blurred copy of its brightest parts.</summary>
internal static class Halo
{
    /// <summary>Picture pixels for each pixel of the halo.</summary>
    private const float Coarseness = 8;

    private const float Threshold = 222;
    private const float Blur = 2.5f;
    /// <summary>
    /// In halo pixels: 2.8 times the blur's sigma, so that the glow has room to fade beyond the
    /// picture's edge.
    /// </summary>
    private const int Margin = 7;
    private const int TileSide = 32;

    /// <summary>Anything fainter would cost a pass over its pixels and not be seen.</summary>
    private const byte Faintest = 6;

    public static Tile[] Of(PixelBlock[] blocks, SKRectI whole, float rasterScale, Matrix3x2 rasterToPicture)
    {
        var step = Math.Max((int)MathF.Round(Coarseness * rasterScale), 1);
        var area = SKRectI.Create((whole.Width / step) + 1 + (2 * Margin), (whole.Height / step) + 1 + (2 * Margin));
        var bright = new byte[area.Width * area.Height * 4];
        foreach (var block in blocks)
        {
            SampleBrightParts(block, step, bright, area.Width);
        }

        if (!bright.AsSpan().ContainsAnyExcept((byte)0))
        {
            return [];
        }

        var blurred = Blurred(new Texture(area.Width, area.Height, bright));
        // Undoes the margin, then the step: the centre of halo pixel 7, at 7.5, lands on raster
        // coordinate 0.
        var toPicture = Matrix3x2.CreateTranslation(new Vector2(-Margin - 0.5f)) * Matrix3x2.CreateScale(step) * rasterToPicture;
        var cut = PixelBlock.Cells(area, TileSide).Select(cell => PixelBlock.Trimmed(blurred, area, cell));
        return [.. cut.OfType<PixelBlock>().Select(block => block.ToTile(toPicture))];
    }

    private static void SampleBrightParts(PixelBlock block, int step, byte[] bright, int width)
    {
        var (core, frame) = (block.Core, block.Frame);
        // Rounds up to the first grid row inside the core: with a step of 8, a top of 13 gives y =
        // 2, raster row 16.
        for (var y = (core.Top + step - 1) / step; y * step < core.Bottom; y++)
        {
            for (var x = (core.Left + step - 1) / step; x * step < core.Right; x++)
            {
                var pixel = block.Pixels.Span.Slice(((((y * step) - frame.Top) * frame.Width) + (x * step) - frame.Left) * 4, 4);
                // Fades in over 16 levels: 222 gives 0, 230 a half, 238 or more the whole.
                var share = Math.Clamp((Texture.Brightness(pixel[0], pixel[1], pixel[2]) - Threshold) / 16, 0, 1);
                for (var channel = 0; channel < 4; channel++)
                {
                    bright[((((y + Margin) * width) + x + Margin) * 4) + channel] = (byte)(pixel[channel] * share);
                }
            }
        }
    }

    private static byte[] Blurred(Texture sharp)
    {
        using var image = sharp.ToImage();
        using var blur = SKImageFilter.CreateBlur(Blur, Blur);
        using var paint = new SKPaint { ImageFilter = blur };
        var blurred = Texture.Paint(
            sharp.Width, sharp.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint));
        // Bytes of 6 or less become 0, which lets Trimmed drop them as empty.
        return Array.ConvertAll(blurred.Pixels.ToArray(), value => (byte)Math.Max(value - Faintest, 0));
    }
}
