using SkiaSharp;

namespace Farrowby.Engine.Drawing;

public sealed partial class DrawList
{
    private readonly RasterStore rasters = new(cacheFolder is null ? null : new RasterCache(cacheFolder));
    private Task<(Picture Picture, float Detail)[]>? comingPlan;

    /// <summary>Waits for each picture at its proper sharpness, where a window would show a softer one meanwhile.</summary>
    public bool WaitsForPictures { get; init; }

    /// <summary>The language in which the lettering of pictures is set.</summary>
    internal string Language { get; set; } = "";

    /// <summary>Whether the interface is being drawn, whose pictures come back in every room.</summary>
    internal bool DrawsInterface { get; set; }

    /// <summary>
    /// Whether pictures are still being looked for or rasterised in the background. Asking starts on the pictures of a plan
    /// that has been worked out meanwhile, so that a caller who waits on it, with no frame drawn, does not wait for ever.
    /// </summary>
    public bool IsPreparing
    {
        get
        {
            StartOnFinishedPlan();
            return comingPlan is not null || rasters.IsBusy;
        }
    }

    /// <summary>
    /// Starts rasterising pictures that are soon to be drawn at about <paramref name="detail"/> times their size.
    /// </summary>
    public void Prepare(IEnumerable<Picture> pictures, float detail = 1, bool forNextScene = false) =>
        Prepare(pictures.Select(picture => (picture, detail)), forNextScene);

    /// <summary>Starts rasterising pictures, each soon to be drawn at about its detail times its size.</summary>
    internal void Prepare(IEnumerable<(Picture Picture, float Detail)> pictures, bool forNextScene = false)
    {
        foreach (var (picture, detail) in pictures)
        {
            rasters.Prepare(picture.In(Language), RasterScale.For(picture, detail, PixelScale), forNextScene);
        }
    }

    /// <summary>
    /// Has the pictures that a plan lists found on a worker, since reading a room's content takes a few frames, and then
    /// rasterised for the next scene.
    /// </summary>
    internal void PrepareForNextScene(Func<IEnumerable<(Picture Picture, float Detail)>> plan) =>
        comingPlan = Task.Run(() => plan().ToArray());

    /// <summary>Draws a picture, whose own pixels run from (0, 0) at the bottom left to its size, shadows and all.</summary>
    public void DrawPicture(Picture picture, Matrix3x2 toScreen, Colour tint, Blend blend = Blend.Normal) =>
        DrawPicturePart(picture, picture.PaintedArea, toScreen, tint, blend);

    /// <summary>Draws a rectangle of a picture. Stretched slices give the whole picture's scale as their detail.</summary>
    public void DrawPicturePart(
        Picture picture, Rect part, Matrix3x2 toScreen, Colour tint, Blend blend = Blend.Normal, float? detail = null)
    {
        var area = part.ToSkia();
        if (tint.A <= 0 || !IsInView(area, toScreen))
        {
            return;
        }

        var raster = RasterOf(picture, detail ?? toScreen.LargestScale());
        if (blend == Blend.Normal && tint.A >= 1 && HidesTheScreen(area, toScreen) && IsSolid(raster.Tiles, area))
        {
            ForgetWhatIsHidden();
        }

        AddTiles(raster.Tiles, area, toScreen, tint, blend);
        if (Shading.Bloom > 0 && blend == Blend.Normal)
        {
            AddTiles(raster.Halo, area, toScreen, tint.WithAlpha(tint.A * Shading.Bloom), Blend.Additive);
        }
    }

    /// <summary>Draws the part of a picture that lies in a triangle of its own pixels.</summary>
    public void DrawPictureTriangle(Picture picture, Vector2 a, Vector2 b, Vector2 c, Matrix3x2 toScreen, Colour tint)
    {
        if (tint.A <= 0 || IsClippedAway)
        {
            return;
        }

        Span<Vector2> corners = stackalloc Vector2[ConvexClip.MostCorners];
        foreach (var tile in RasterOf(picture, toScreen.LargestScale()).Tiles)
        {
            var count = ConvexClip.Triangle(a, b, c, tile.Area, corners);
            if (count >= 3)
            {
                AddFan(tile, corners[..count], toScreen, tint);
            }
        }
    }

    private void StartOnFinishedPlan()
    {
        if (comingPlan is { IsCompleted: true } plan)
        {
            comingPlan = null;
            Prepare(plan.GetAwaiter().GetResult(), forNextScene: true);
        }
    }

    private Raster RasterOf(Picture picture, float detail)
    {
        var (lettered, scale) = (picture.In(Language), RasterScale.For(picture, detail, PixelScale));
        var raster = rasters.Get(lettered, scale, WaitsForPictures, DrawsInterface);
        return Shading.IsGrey && !raster.CanBeGreyed ? rasters.Remake(lettered, scale) : raster;
    }

    /// <summary>Whether opaque tiles fill the whole of a part, with no gap where a cell was left out as empty.</summary>
    private static bool IsSolid(Tile[] tiles, SKRect part)
    {
        var filled = 0d;
        foreach (var tile in tiles)
        {
            if (tile.Area.IntersectsWith(part))
            {
                if (!tile.Texture.IsOpaque)
                {
                    return false;
                }

                var area = SKRect.Intersect(tile.Area, part);
                filled += (double)area.Width * area.Height;
            }
        }

        return filled >= (double)part.Width * part.Height * (1 - 1e-5);
    }

    private void AddTiles(Tile[] tiles, SKRect part, Matrix3x2 toScreen, Colour tint, Blend blend)
    {
        foreach (var tile in tiles)
        {
            if (tile.Area.IntersectsWith(part))
            {
                var area = SKRect.Intersect(tile.Area, part);
                var low = tile.TexturePointOf(new Vector2(area.Left, area.Top));
                var high = tile.TexturePointOf(new Vector2(area.Right, area.Bottom));
                AddRect(tile.Texture, area, new SKRect(low.X, low.Y, high.X, high.Y), toScreen, tint, blend);
            }
        }
    }

    private void AddFan(Tile tile, ReadOnlySpan<Vector2> corners, Matrix3x2 toScreen, Colour tint)
    {
        var first = Reserve(tile.Texture, Blend.Normal, corners.Length, (corners.Length - 2) * 3);
        foreach (var corner in corners)
        {
            AddVertex(Vector2.Transform(corner, toScreen), tint, tile.TexturePointOf(corner));
        }

        for (var corner = 2; corner < corners.Length; corner++)
        {
            AddIndices([first, first + corner - 1, first + corner]);
        }
    }
}
