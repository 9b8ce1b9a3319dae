using System.Runtime.InteropServices;
using SkiaSharp;

namespace Farrowby.Engine.Drawing;

/// <summary>
/// The pixels of a rectangle of a raster: <paramref name="Core"/> is drawn, <paramref name="Frame"/> is stored.
/// </summary>
internal sealed record PixelBlock(SKRectI Core, SKRectI Frame, Memory<byte> Pixels)
{
    /// <summary>Copies what is not empty of a cell, with a rim of one pixel; null when all of it is empty.</summary>
    /// <param name="source">
    /// Pixels that cover <paramref name="covered"/>, which holds the cell and, where there is one, its rim.
    /// </param>
    public static PixelBlock? Trimmed(ReadOnlySpan<byte> source, SKRectI covered, SKRectI cell)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(source);
        var painted = PaintedPart(pixels, covered, WithRim(cell, covered));
        var core = painted.IsEmpty ? painted : WithRim(painted, cell);
        if (core.Width <= 0 || core.Height <= 0)
        {
            return null;
        }

        var frame = WithRim(core, covered);
        var copy = NativePixels.Allocate(frame.Width * frame.Height * 4);
        for (var y = frame.Top; y < frame.Bottom; y++)
        {
            MemoryMarshal.AsBytes(Row(pixels, covered, frame, y)).CopyTo(copy.Span[((y - frame.Top) * frame.Width * 4)..]);
        }

        return new PixelBlock(core, frame, copy);
    }

    public static SKRectI WithRim(SKRectI area, SKRectI limit) => SKRectI.Intersect(SKRectI.Inflate(area, 1, 1), limit);

    /// <summary>Cuts an area into cells of at most the given side.</summary>
    public static IEnumerable<SKRectI> Cells(SKRectI area, int side)
    {
        for (var y = area.Top; y < area.Bottom; y += side)
        {
            for (var x = area.Left; x < area.Right; x += side)
            {
                yield return new SKRectI(x, y, Math.Min(x + side, area.Right), Math.Min(y + side, area.Bottom));
            }
        }
    }

    /// <summary>The block as a tile of a raster, which the raster's store can always make again.</summary>
    public Tile ToTile(Matrix3x2 toPicture) => new(
        new Texture(Frame.Width, Frame.Height, Pixels, canBeMadeAgain: true), Place(Core, toPicture), Place(Frame, toPicture));

    // Corner by corner, so that two tiles agree to the last bit on the edge they share.
    private static SKRect Place(SKRectI area, Matrix3x2 toPicture)
    {
        var low = Vector2.Transform(new Vector2(area.Left, area.Bottom), toPicture);
        var high = Vector2.Transform(new Vector2(area.Right, area.Top), toPicture);
        return new SKRect(low.X, low.Y, high.X, high.Y);
    }

    private static SKRectI PaintedPart(ReadOnlySpan<uint> pixels, SKRectI covered, SKRectI area)
    {
        var painted = SKRectI.Empty;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = Row(pixels, covered, area, y);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                var run = new SKRectI(area.Left + first, y, area.Left + row.LastIndexOfAnyExcept(0u) + 1, y + 1);
                painted = painted.IsEmpty ? run : SKRectI.Union(painted, run);
            }
        }

        return painted;
    }

    private static ReadOnlySpan<uint> Row(ReadOnlySpan<uint> pixels, SKRectI covered, SKRectI area, int y) =>
        pixels.Slice(((y - covered.Top) * covered.Width) + area.Left - covered.Left, area.Width);
}
