namespace Farrowby.Desktop;

/// <summary>Hands pictures to the parts of SDL that talk to the system.</summary>
internal static unsafe class Surfaces
{
    /// <summary>A surface that the caller destroys.</summary>
    public static SDL_Surface* From(Texture texture)
    {
        var surface = SDL_CreateSurface(texture.Width, texture.Height, SDL_PIXELFORMAT_RGBA32);
        StraightAlpha.PixelsOf(texture).CopyTo(new Span<byte>((void*)surface->pixels, texture.Pixels.Length));
        return surface;
    }
}
