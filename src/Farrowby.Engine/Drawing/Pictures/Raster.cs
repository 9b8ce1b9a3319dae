using SkiaSharp;

namespace Farrowby.Engine.Drawing;

/// <summary>A picture as textures at one scale, with the halo that bloom adds around its bright parts.</summary>
internal sealed record Raster(Tile[] Tiles, Tile[] Halo)
{
    /// <summary>Whether every texture can still be drawn in grey, which needs pixels that a backend may have taken.</summary>
    public bool CanBeGreyed =>
        Array.TrueForAll(Tiles, tile => tile.Texture.CanBeGreyed) && Array.TrueForAll(Halo, tile => tile.Texture.CanBeGreyed);

    /// <summary>Every texture of the raster, grey copies included, for a backend to drop once the raster is given up.</summary>
    public IEnumerable<Texture> Textures => Tiles.Concat(Halo)
        .SelectMany(tile => tile.Texture.Grey is { } grey ? [tile.Texture, grey] : new[] { tile.Texture });
}

/// <summary>
/// A rectangle of a picture, in the picture's own pixels. The texture covers a little more, so that smoothing finds the
/// neighbour's colours at the seam.
/// </summary>
internal readonly record struct Tile(Texture Texture, SKRect Area, SKRect TextureArea)
{
    public Vector2 TexturePointOf(Vector2 point) =>
        new((point.X - TextureArea.Left) / TextureArea.Width, (TextureArea.Bottom - point.Y) / TextureArea.Height);
}
