using System.Runtime.InteropServices;
using SkiaSharp;

namespace Farrowby.Engine.Drawing;

/// <summary>Pixels that never change, which a backend uploads when it first meets them.</summary>
public sealed class Texture
{
    private readonly byte[] pixels;
    private Texture? grey;

    internal Texture(int width, int height, byte[] pixels)
    {
        Width = width;
        Height = height;
        this.pixels = pixels;
        IsOpaque = !MemoryMarshal.Cast<byte, uint>(pixels).ContainsAnyInRange(0u, 0xFEFFFFFFu);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Red, green, blue and alpha bytes, premultiplied, the top row first.</summary>
    public ReadOnlySpan<byte> Pixels => pixels;

    public bool IsOpaque { get; }

    internal Texture InGrey => grey ??= MakeGrey();

    internal static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(Format(Math.Max(width, 1), Math.Max(height, 1)));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return new Texture(bitmap.Width, bitmap.Height, bitmap.Bytes);
    }

    internal static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    internal SKImage ToImage() => SKImage.FromPixelCopy(Format(Width, Height), pixels);

    public byte[] ToPng()
    {
        using var image = ToImage();
        using var pixmap = image.PeekPixels();

        // Grain hardly packs at any setting, and the default takes five times as long to find that out.
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
        return png?.ToArray() ?? throw new InvalidOperationException("The picture could not be encoded.");
    }

    internal static float Brightness(float red, float green, float blue) => (0.299f * red) + (0.587f * green) + (0.114f * blue);

    private Texture MakeGrey()
    {
        var copy = Pixels.ToArray();
        for (var at = 0; at < copy.Length; at += 4)
        {
            copy.AsSpan(at, 3).Fill((byte)Brightness(copy[at], copy[at + 1], copy[at + 2]));
        }

        return new Texture(Width, Height, copy);
    }
}
