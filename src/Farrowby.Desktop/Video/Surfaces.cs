namespace Farrowby.Desktop;

/// <summary>Hands pictures to the parts of SDL that talk to the system.</summary>
internal static unsafe class Surfaces
{
    /// <summary>A surface that the caller destroys.</summary>
    public static SDL_Surface* From(Texture texture) => Holding(texture, StraightAlpha.PixelsOf(texture));

    /// <summary>A surface that the caller destroys, with the colour weighed by its alpha as the texture holds it.</summary>
    public static SDL_Surface* Premultiplied(Texture texture) => Holding(texture, texture.Pixels);

    private static SDL_Surface* Holding(Texture texture, ReadOnlySpan<byte> pixels)
    {
        var surface = SDL_CreateSurface(texture.Width, texture.Height, SDL_PIXELFORMAT_RGBA32);
        pixels.CopyTo(new Span<byte>((void*)surface->pixels, texture.Pixels.Length));
        return surface;
    }
}
