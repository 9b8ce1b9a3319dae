/*
 * Computes each texture once, for all users to share, from a curve of opacity over distance from
 * the middle.
 */
namespace Farrowby.Engine.Drawing;

/// <summary>Round white textures for glows and particles, to be tinted.</summary>
internal static class SoftShapes
{
    private const int Side = 96;

    public static Texture Glow { get; } = Round(distance => MathF.Pow(1 - distance, 2.2f));

    public static Texture Puff { get; } = Round(distance => Fade(distance, from: 0.35f));

    public static Texture Disc { get; } = Round(distance => Fade(distance, from: 0.8f));

    public static Texture Ring { get; } =
        Round(distance => Fade(distance, from: 0.88f) * (0.15f + MathF.Pow(distance / 0.9f, 6)));

    private static float Fade(float distance, float from)
    {
        // Gives 1 up to from, then eases to 0 at the rim: with from 0.8, a distance of 0.9 gives
        // share 0.5 and opacity 0.5.
        var share = Maths.Clamp01((1 - distance) / (1 - from));
        return share * share * (3 - (2 * share));
    }

    /// <param name="opacityAt">The opacity from the middle (0) to the rim (1).</param>
    private static Texture Round(Func<float, float> opacityAt)
    {
        var pixels = new byte[Side * Side * 4];
        var middle = new Vector2((Side - 1) / 2f);
        for (var at = 0; at < Side * Side; at++)
        {
            var distance = Vector2.Distance(new Vector2(at % Side, at / Side), middle) / middle.X;
            // Corners lie beyond 1; unclamped, Glow would raise a negative number to 2.2 and get
            // NaN. Four equal bytes make white premultiplied by its opacity.
            pixels.AsSpan(at * 4, 4).Fill(Colour.ToByte(opacityAt(MathF.Min(distance, 1))));
        }

        return new Texture(Side, Side, pixels);
    }
}
