namespace Farrowby.Desktop;

/// <summary>The renderer's copies of textures, each made when it is first drawn.</summary>
internal sealed unsafe class TextureUploads(SDL_Renderer* renderer)
{
    private readonly Dictionary<(Texture Source, bool Straight), nint> copies = [];

    public SDL_Texture* CopyOf(Texture source, bool straightAlpha)
    {
        if (!copies.TryGetValue((source, straightAlpha), out var copy))
        {
            copy = Upload(source, straightAlpha ? StraightAlpha.PixelsOf(source) : source.Pixels);
            copies[(source, straightAlpha)] = copy;
        }

        return (SDL_Texture*)copy;
    }

    public void Drop(Texture source)
    {
        Drop((source, false));
        Drop((source, true));
    }

    public void DropAll()
    {
        foreach (var key in copies.Keys)
        {
            Drop(key);
        }
    }

    private void Drop((Texture, bool) key)
    {
        if (copies.Remove(key, out var copy))
        {
            SDL_DestroyTexture((SDL_Texture*)copy);
        }
    }

    private nint Upload(Texture source, ReadOnlySpan<byte> pixels)
    {
        var copy = SDL_CreateTexture(
            renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, source.Width, source.Height);
        fixed (byte* first = pixels)
        {
            SDL_UpdateTexture(copy, null, (nint)first, source.Width * sizeof(uint));
        }

        return (nint)copy;
    }
}
