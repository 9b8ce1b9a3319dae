using SkiaSharp;

namespace Farrowby.Engine.Drawing;

/// <summary>Turns one picture into tiles at one scale, on all cores, leaving out what is empty.</summary>
internal sealed class Rasteriser
{
    private const int TileSide = 256;

    /// <summary>Shadows are blurred afresh around every patch that is painted, so patches are larger than tiles.</summary>
    private const int PatchSide = 2 * TileSide;

    private readonly Picture picture;
    private readonly SKRectI whole;
    private readonly Matrix3x2 fromSheet;
    private readonly Matrix3x2 toPicture;

    public Rasteriser(Picture picture, float scale)
    {
        this.picture = picture;
        var area = picture.SheetPaintedArea;
        whole = SKRectI.Create(
            (int)MathF.Ceiling((area.Width * scale) - 0.01f), (int)MathF.Ceiling((area.Height * scale) - 0.01f));
        fromSheet = Matrix3x2.CreateTranslation(-area.Left, -area.Top)
            * Matrix3x2.CreateScale(whole.Width / area.Width, whole.Height / area.Height);
        Matrix3x2.Invert(fromSheet, out var toSheet);
        toPicture = toSheet * picture.FromSheet;
    }

    /// <summary>Makes the raster, painting at most <paramref name="patchesAtOnce"/> patches at a time (-1: on every core).</summary>
    public Raster Make(RasterCache? cache, int patchesAtOnce = -1)
    {
        if (whole.Width <= 0 || whole.Height <= 0)
        {
            return new Raster([], []);
        }

        var blocks = cache is not null && picture.Artwork.Fingerprint() is { } fingerprint
            ? cache.GetOrAdd($"{whole} {picture.SheetPaintedArea} {fingerprint}", () => Paint(patchesAtOnce))
            : Paint(patchesAtOnce);
        var halo = Halo.Of(blocks, whole, fromSheet.M11, toPicture);
        if (picture.Artwork.HasGrain)
        {
            Parallel.ForEach(blocks, Grain.LayOver);
        }

        return new Raster([.. blocks.Select(block => block.ToTile(toPicture))], halo);
    }

    private PixelBlock[] Paint(int patchesAtOnce)
    {
        using var drawing = picture.Artwork.Record();
        var patches = PixelBlock.Cells(whole, PatchSide).ToArray();
        var painted = new PixelBlock[patches.Length][];
        var painters = new ParallelOptions { MaxDegreeOfParallelism = patchesAtOnce };
        Parallel.For(0, patches.Length, painters, index => painted[index] = PaintPatch(drawing, patches[index]));
        return [.. painted.SelectMany(blocks => blocks)];
    }

    private PixelBlock[] PaintPatch(SKPicture drawing, SKRectI patch)
    {
        var covered = PixelBlock.WithRim(patch, whole);
        using var bitmap = new SKBitmap(Texture.Format(covered.Width, covered.Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-covered.Left, -covered.Top);
        canvas.Concat(fromSheet.ToSkia());
        canvas.DrawPicture(drawing);

        // Skia keeps what each filter made, for a filter drawn again the same way, until the filter itself is gone: here at
        // the end of the whole picture. No patch draws a filter the way another does, so what they kept is let go at once.
        SKGraphics.PurgeAllCaches();
        var blocks = PixelBlock.Cells(patch, TileSide).Select(cell => PixelBlock.Trimmed(bitmap.GetPixelSpan(), covered, cell));
        return [.. blocks.OfType<PixelBlock>()];
    }
}
