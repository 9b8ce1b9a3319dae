namespace Farrowby.Desktop;

/// <summary>
/// The renderer's copies of textures, each made when it is first drawn. Once there is a copy, a texture that can be made again
/// lets go of its own pixels, so that a picture is held once; the draw list says when its copy may go.
/// </summary>
/// <param name="takesPixels">Whether textures may let go of their pixels: not for a renderer that wants them in two forms.</param>
internal sealed unsafe class TextureUploads(SDL_Renderer* renderer, bool takesPixels)
{
    private readonly Dictionary<(Texture Source, bool Straight), nint> copies = [];

    /// <summary>The bytes that the copies hold.</summary>
    public long Bytes { get; private set; }

    /// <summary>The bytes of pixels that textures have let go of since the start, which the collector has yet to find.</summary>
    public long HandedOverBytes { get; private set; }

    /// <summary>The copy, or null for a texture whose pixels were handed over and whose copy is gone.</summary>
    public SDL_Texture* CopyOf(Texture source, bool straightAlpha)
    {
        if (!copies.TryGetValue((source, straightAlpha), out var copy))
        {
            if (!source.HasPixels)
            {
                return null;
            }

            copy = Upload(source, straightAlpha ? StraightAlpha.PixelsOf(source) : source.Pixels);
            copies[(source, straightAlpha)] = copy;

            if (takesPixels && source.CanBeMadeAgain)
            {
                source.HandedOver();
                HandedOverBytes += BytesOf(source);
            }
        }

        return (SDL_Texture*)copy;
    }

    /// <summary>Frees the copies of the texture, straight or premultiplied, if there are any.</summary>
    public void Drop(Texture source)
    {
        Drop((source, false));
        Drop((source, true));
    }

    /// <summary>Frees every copy.</summary>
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
            Bytes -= BytesOf(key.Item1);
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

        Bytes += BytesOf(source);
        return (nint)copy;
    }

    private static long BytesOf(Texture texture) => (long)texture.Width * texture.Height * sizeof(uint);
}
