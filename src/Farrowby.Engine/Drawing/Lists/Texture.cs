using System.Runtime.InteropServices;
using SkiaSharp;

namespace Farrowby.Engine.Drawing;

/// <summary>
/// Pixels that never change, which a backend uploads when it first meets them. A texture that its owner can make again, as a
/// picture's tiles can be, hands its pixels to a backend that keeps a copy of its own, so that they are held only once; the
/// owner then says when the backend may drop that copy, and makes the texture anew if it is wanted after.
/// </summary>
public sealed class Texture
{
    private Memory<byte>? pixels;
    private Texture? grey;

    internal Texture(int width, int height, Memory<byte> pixels, bool canBeMadeAgain = false)
    {
        Width = width;
        Height = height;
        this.pixels = pixels;
        CanBeMadeAgain = canBeMadeAgain;
        IsOpaque = !MemoryMarshal.Cast<byte, uint>(pixels.Span).ContainsAnyInRange(0u, 0xFEFFFFFFu);
        SolidCells = IsOpaque ? null : SolidCellsOf(MemoryMarshal.Cast<byte, uint>(pixels.Span), width, height);
    }

    /// <summary>The side in pixels of the squares that <see cref="SolidCells"/> tells of.</summary>
    internal const int SolidCellSide = 16;

    /// <summary>
    /// For each row of squares of <see cref="SolidCellSide"/> pixels from the top, a bit for each square from the left that is
    /// wholly opaque; null for a texture that is opaque throughout, or too wide to tell.
    /// </summary>
    internal ulong[]? SolidCells { get; }

    /// <summary>The width in pixels.</summary>
    public int Width { get; }

    /// <summary>The height in pixels.</summary>
    public int Height { get; }

    /// <summary>Red, green, blue and alpha bytes, premultiplied, the top row first; empty once handed over.</summary>
    public ReadOnlySpan<byte> Pixels => pixels is { } held ? held.Span : default;

    /// <summary>Whether the pixels are still here, not handed to a backend.</summary>
    public bool HasPixels => pixels is not null;

    /// <summary>Whether every pixel is wholly opaque, so that a backend may draw it without blending.</summary>
    public bool IsOpaque { get; }

    /// <summary>Whether the owner can make it again, and so lets a backend take its pixels and says when to drop them.</summary>
    public bool CanBeMadeAgain { get; }

    /// <summary>The grey copy, if it has been made or still can be.</summary>
    internal Texture? InGrey => grey ??= pixels is null ? null : MakeGrey();

    /// <summary>The grey copy if it has been made.</summary>
    internal Texture? Grey => grey;

    /// <summary>Whether a grey copy can be had without making the texture again.</summary>
    internal bool CanBeGreyed => grey is not null || pixels is not null;

    /// <summary>
    /// Said by a backend that has uploaded the pixels and keeps the copy until it is told to drop it: a texture that can be
    /// made again lets go of its own.
    /// </summary>
    public void HandedOver() => LetGoOfPixels();

    /// <summary>Frees the pixels of a texture that can be made again: for one taken by a backend or never to be drawn again.</summary>
    internal void LetGoOfPixels()
    {
        if (CanBeMadeAgain && pixels is { } held)
        {
            pixels = null;
            NativePixels.Free(held);
        }
    }

    internal static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(Format(Math.Max(width, 1), Math.Max(height, 1)));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return new Texture(bitmap.Width, bitmap.Height, bitmap.Bytes);
    }

    internal static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    internal SKImage ToImage() => SKImage.FromPixelCopy(
        Format(Width, Height), pixels is { } held ? held.Span : throw new InvalidOperationException("The pixels were handed to a backend."));

    /// <summary>
    /// Encodes the pixels as a PNG; throws <see cref="InvalidOperationException"/> once they have been handed to a backend.
    /// </summary>
    public byte[] ToPng()
    {
        using var image = ToImage();
        using var pixmap = image.PeekPixels();

        // Grain hardly packs at any setting, and the default takes five times as long to find that out.
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
        return png?.ToArray() ?? throw new InvalidOperationException("The picture could not be encoded.");
    }

    internal static float Brightness(float red, float green, float blue) => (0.299f * red) + (0.587f * green) + (0.114f * blue);

    private static ulong[]? SolidCellsOf(ReadOnlySpan<uint> texels, int width, int height)
    {
        var (columns, rows) = ((width + SolidCellSide - 1) / SolidCellSide, (height + SolidCellSide - 1) / SolidCellSide);
        if (columns > sizeof(ulong) * 8 || columns < 2 || rows < 2)
        {
            return null;
        }

        var cells = new ulong[rows];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (left, right) = (column * SolidCellSide, Math.Min((column + 1) * SolidCellSide, width));
                var solid = true;
                for (var y = row * SolidCellSide; y < Math.Min((row + 1) * SolidCellSide, height) && solid; y++)
                {
                    solid = !texels.Slice((y * width) + left, right - left).ContainsAnyInRange(0u, 0xFEFFFFFFu);
                }

                cells[row] |= solid ? 1UL << column : 0;
            }
        }

        return cells;
    }

    private Texture MakeGrey()
    {
        var copy = Pixels.ToArray();
        for (var at = 0; at < copy.Length; at += 4)
        {
            copy.AsSpan(at, 3).Fill((byte)Brightness(copy[at], copy[at + 1], copy[at + 2]));
        }

        return new Texture(Width, Height, copy, CanBeMadeAgain);
    }
}
