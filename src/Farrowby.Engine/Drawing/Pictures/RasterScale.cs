namespace Farrowby.Engine.Drawing;

/// <summary>Chooses among a few scales, so that a zooming camera or a dragged window does not rasterise in every frame.</summary>
internal static class RasterScale
{
    /// <summary>Twelfths meet the common screens exactly: 720, 900, 1080, 1440 and 2160 rows.</summary>
    private const float WindowSteps = 12;

    /// <summary>Enlarging by this much does not show.</summary>
    private const float Slack = 1.2f;

    private const float MostPixelsWhenEnlarged = 2048 * 2048;

    public static float For(Picture picture, float detail, float pixelScale)
    {
        var window = MathF.Max(MathF.Ceiling((pixelScale * WindowSteps) - 0.05f), 1) / WindowSteps;
        var doublings = float.IsNormal(detail) ? Math.Clamp(MathF.Ceiling(MathF.Log2(detail / Slack)), -3, 3) : 0;
        var factor = MathF.Pow(2, doublings);
        var pixels = picture.Size.X * picture.Size.Y * window * window;
        while (factor > 1 && pixels * factor * factor > MostPixelsWhenEnlarged)
        {
            factor /= 2;
        }

        return window * factor;
    }
}
