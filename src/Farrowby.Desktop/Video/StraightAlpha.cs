namespace Farrowby.Desktop;

/// <summary>Takes the alpha back out of premultiplied colours, for the parts of SDL that cannot blend those.</summary>
internal static class StraightAlpha
{
    /// <summary>A copy of the texture's pixels with straight alpha.</summary>
    public static byte[] PixelsOf(Texture texture)
    {
        var pixels = texture.Pixels.ToArray();
        for (var at = 0; at < pixels.Length; at += 4)
        {
            var alpha = Math.Max(pixels[at + 3], (byte)1);
            foreach (ref var channel in pixels.AsSpan(at, 3))
            {
                channel = (byte)Math.Min(channel * byte.MaxValue / alpha, byte.MaxValue);
            }
        }

        return pixels;
    }

    /// <summary>The colour with straight alpha.</summary>
    public static Colour Of(Colour colour) =>
        colour.A > 0 ? new Colour(colour.R / colour.A, colour.G / colour.A, colour.B / colour.A, colour.A) : colour;
}
