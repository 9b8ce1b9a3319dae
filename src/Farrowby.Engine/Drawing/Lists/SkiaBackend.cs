/*
 * Paints a draw list onto a bitmap in memory and returns it as a texture. Render fills the
 * background, then takes the batches in painting order and sets each one's clip, and Paint draws
 * the batch as Skia vertices. Textures must still hold their pixels, or making an image of one
 * throws.
 */
using SkiaSharp;

namespace Farrowby.Engine.Drawing;

/// <summary>Paints a draw list without a window.</summary>
internal static class SkiaBackend
{
    /// <summary>Paints the list at its output size, clips and blends as a window would, into a new texture.</summary>
    public static Texture Render(DrawList list)
    {
        var size = Vector2.Round(list.Size * list.PixelScale);
        return Texture.Paint((int)size.X, (int)size.Y, canvas =>
        {
            canvas.Clear(ToSkia(list.Background));
            foreach (var batch in list.Batches)
            {
                // A canvas clip can only narrow, so without this one batch's clip would also cut
                // the next.
                using var restore = new SKAutoCanvasRestore(canvas);
                if (batch.Clip is { } clip)
                {
                    canvas.ClipRect(SKRect.Create(clip.X, clip.Y, clip.Width, clip.Height));
                }

                Paint(canvas, list, batch);
            }
        });
    }

    private static void Paint(SKCanvas canvas, DrawList list, DrawBatch batch)
    {
        // Indices count from the batch's first vertex; laid out three corners to a triangle, they
        // need no index list in Skia.
        var corners = Array.ConvertAll(
            list.Indices.Slice(batch.FirstIndex, batch.IndexCount).ToArray(), index => list.Vertices[batch.FirstVertex + index]);
        // Skia samples an image in pixels, so a texture point of 0.5 on a width of 64 becomes 32.
        var textureSize = new Vector2(batch.Texture?.Width ?? 1, batch.Texture?.Height ?? 1);
        using var image = batch.Texture?.ToImage();
        using var shader = image?.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Color = SKColors.White, Shader = shader, BlendMode = ModeOf(batch.Blend) };
        using var triangles = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(corners, corner => ToSkia(corner.Position)),
            image is null ? null : Array.ConvertAll(corners, corner => ToSkia(corner.TexturePoint * textureSize)),
            Array.ConvertAll(corners, corner => ToSkia(Straight(corner.Colour))));
        canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
    }

    private static SKBlendMode ModeOf(Blend blend) => blend switch
    {
        Blend.Additive => SKBlendMode.Plus,
        Blend.Multiply => SKBlendMode.Multiply,
        Blend.Opaque => SKBlendMode.Src,
        _ => SKBlendMode.SrcOver,
    };

    /// <summary>
    /// Skia takes corner colours unpremultiplied: red 0.25 at alpha 0.5 becomes 0.5. Zero alpha
    /// cannot be divided by, so that colour stays as it is.
    /// </summary>
    private static Colour Straight(Colour colour) =>
        colour.A > 0 ? Colour.From(colour.ToVector() / colour.A).WithAlpha(colour.A) : colour;

    private static SKPoint ToSkia(Vector2 point) => new(point.X, point.Y);

    private static SKColor ToSkia(Colour colour) =>
        new(Colour.ToByte(colour.R), Colour.ToByte(colour.G), Colour.ToByte(colour.B), Colour.ToByte(colour.A));
}
