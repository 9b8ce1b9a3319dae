namespace Farrowby.Engine.Drawing;

/// <summary>
/// The paper's grain: one tile of noise, laid over the pixels after the cache so that cached pictures pack small.
/// </summary>
internal static class Grain
{
    private const int Side = 256;

    /// <summary>The most that a speck lightens or darkens, in 256ths.</summary>
    private const int Strength = 11;

    private static readonly sbyte[] Specks = MakeSpecks();

    public static void LayOver(PixelBlock block)
    {
        var pixels = block.Pixels.Span;
        var at = 0;
        for (var y = block.Frame.Top; y < block.Frame.Bottom; y++)
        {
            var row = Specks.AsSpan(y % Side * Side, Side);
            for (var x = block.Frame.Left; x < block.Frame.Right; x++, at += 4)
            {
                int alpha = pixels[at + 3];
                if (alpha != 0)
                {
                    var gain = 256 + row[x & (Side - 1)];
                    pixels[at] = (byte)Math.Min(((pixels[at] * gain) + 128) >> 8, alpha);
                    pixels[at + 1] = (byte)Math.Min(((pixels[at + 1] * gain) + 128) >> 8, alpha);
                    pixels[at + 2] = (byte)Math.Min(((pixels[at + 2] * gain) + 128) >> 8, alpha);
                }
            }
        }
    }

    // Neighbouring specks share a draw, which makes short fibres in place of television snow.
    private static sbyte[] MakeSpecks()
    {
        var random = new Random(1);
        var noise = Enumerable.Range(0, Side * Side).Select(_ => (random.NextSingle() * 2) - 1).ToArray();
        float At(int index) => noise[index % noise.Length];
        return [.. noise.Select((own, at) =>
            (sbyte)MathF.Round(Strength * ((0.6f * own) + (0.25f * At(at + 1)) + (0.15f * At(at + Side)))))];
    }
}
