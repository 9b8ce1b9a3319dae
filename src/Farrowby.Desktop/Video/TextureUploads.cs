using System.Drawing;

namespace Farrowby.Desktop;

/// <summary>
/// The renderer's copies of textures, each made when it is first drawn. Once there is a copy, a texture that can be made again
/// lets go of its own pixels, so that a picture is held once; the draw list says when its copy may go. Where the renderer
/// allows, textures share large pages, each with a rim of its own edge's pixels round it, so that the parts of a figure and
/// the small pictures of a room are drawn in a few calls rather than one each.
/// </summary>
/// <param name="takesPixels">Whether textures may let go of their pixels: not for a renderer that wants them in two forms.</param>
/// <param name="shares">Whether textures share pages.</param>
internal sealed unsafe class TextureUploads(SDL_Renderer* renderer, bool takesPixels, bool shares)
{
    /// <summary>
    /// A page holds a figure's parts and glows, or a room's small pictures, and is small enough that the few textures that
    /// outlast a room, as the interface's do, keep little of the page they lie on from the next.
    /// </summary>
    internal const int PageSide = 512;

    /// <summary>
    /// The largest texture, with its rim, that shares a page. A whole tile of a large picture is a little larger: a page would
    /// hold only one of them across, and such tiles seldom follow one another in the order of drawing.
    /// </summary>
    private const int MostOnAPage = 256;

    private readonly Dictionary<(Texture Source, TextureForm Form), Upload> copies = [];
    private readonly ShelfPacker packer = new(PageSide);
    private readonly List<nint> pages = [];
    private byte[] rimmed = [];

    /// <summary>The bytes that the copies hold: the whole of each page, which the driver fills in when it is made.</summary>
    public long Bytes { get; private set; }

    /// <summary>The bytes of pixels that textures have let go of since the start, which the collector has yet to find.</summary>
    public long HandedOverBytes { get; private set; }

    /// <summary>The copy, or null for a texture whose pixels were handed over and whose copy is gone.</summary>
    public TextureCopy? CopyOf(Texture source, TextureForm form)
    {
        if (!copies.TryGetValue((source, form), out var upload))
        {
            if (!source.HasPixels)
            {
                return null;
            }

            upload = (shares && form != TextureForm.Straight ? OnAPage(source) : null) ?? Alone(source, form);
            copies[(source, form)] = upload;

            if (takesPixels && source.CanBeMadeAgain)
            {
                source.HandedOver();
                HandedOverBytes += BytesOf(source);
            }
        }

        return upload.Copy;
    }

    /// <summary>Frees the copies of the texture, in any form, if there are any.</summary>
    public void Drop(Texture source)
    {
        foreach (var form in Enum.GetValues<TextureForm>())
        {
            Drop((source, form));
        }
    }

    /// <summary>Frees every copy.</summary>
    public void DropAll()
    {
        foreach (var key in copies.Keys)
        {
            Drop(key);
        }
    }

    private void Drop((Texture, TextureForm) key)
    {
        if (!copies.Remove(key, out var upload))
        {
            return;
        }

        if (upload.Page < 0)
        {
            Bytes -= BytesOf(key.Item1);
            SDL_DestroyTexture((SDL_Texture*)upload.Copy.Texture);
        }
        else if (packer.Free(upload.Page, upload.Area))
        {
            Bytes -= PageBytes;
            SDL_DestroyTexture((SDL_Texture*)pages[upload.Page]);
            pages[upload.Page] = default;
        }
    }

    private Upload Alone(Texture source, TextureForm form)
    {
        var copy = SDL_CreateTexture(
            renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, source.Width, source.Height);
        ReadOnlySpan<byte> pixels = form == TextureForm.Straight ? StraightAlpha.PixelsOf(source) : source.Pixels;

        fixed (byte* first = pixels)
        {
            SDL_UpdateTexture(copy, null, (nint)first, source.Width * sizeof(uint));
        }

        Bytes += BytesOf(source);
        return new Upload(new TextureCopy((nint)copy, Vector2.Zero, Vector2.One), -1, default);
    }

    private Upload? OnAPage(Texture source)
    {
        var (width, height) = (source.Width + 2, source.Height + 2);
        if (width > MostOnAPage || height > MostOnAPage)
        {
            return null;
        }

        if (packer.Place(width, height) is not var (page, area))
        {
            return null;
        }

        while (pages.Count <= page)
        {
            pages.Add(default);
        }

        var texture = pages[page];
        if (texture == 0)
        {
            texture = (nint)SDL_CreateTexture(
                renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, PageSide, PageSide);
            pages[page] = texture;
            Bytes += PageBytes;
        }

        var pixels = Rimmed(source);
        var place = new SDL_Rect { x = area.X, y = area.Y, w = width, h = height };
        fixed (byte* first = pixels)
        {
            SDL_UpdateTexture((SDL_Texture*)texture, &place, (nint)first, width * sizeof(uint));
        }

        var copy = new TextureCopy(
            texture, new Vector2(area.X + 1, area.Y + 1) / PageSide, new Vector2(source.Width, source.Height) / PageSide);
        return new Upload(copy, page, area);
    }

    /// <summary>The pixels with a rim of one pixel that repeats the edge, as a texture of its own is drawn beyond its edge.</summary>
    private Span<byte> Rimmed(Texture source)
    {
        var (width, height) = (source.Width, source.Height);
        var row = width * sizeof(uint);
        var rimmedRow = row + (2 * sizeof(uint));
        var length = rimmedRow * (height + 2);
        if (rimmed.Length < length)
        {
            rimmed = new byte[length];
        }

        var pixels = source.Pixels;
        for (var y = -1; y <= height; y++)
        {
            var from = pixels.Slice(Math.Clamp(y, 0, height - 1) * row, row);
            var to = rimmed.AsSpan((y + 1) * rimmedRow, rimmedRow);
            from[..sizeof(uint)].CopyTo(to);
            from.CopyTo(to[sizeof(uint)..]);
            from[^sizeof(uint)..].CopyTo(to[(row + sizeof(uint))..]);
        }

        return rimmed.AsSpan(0, length);
    }

    private static long PageBytes => (long)PageSide * PageSide * sizeof(uint);

    private static long BytesOf(Texture texture) => (long)texture.Width * texture.Height * sizeof(uint);

    /// <param name="Page">The page that holds it, or -1 for a texture of its own.</param>
    private readonly record struct Upload(TextureCopy Copy, int Page, Rectangle Area);
}

/// <summary>How the renderer holds a texture's pixels.</summary>
internal enum TextureForm
{
    /// <summary>As they are: premultiplied.</summary>
    Premultiplied,

    /// <summary>With the alpha taken back out, for the parts of SDL that cannot blend premultiplied colours.</summary>
    Straight,
}

/// <summary>
/// Where a texture's copy lies: a texture point (0 to 1 from the top left) of the texture is <see cref="Corner"/> plus
/// <see cref="Size"/> times that point in <see cref="Texture"/>.
/// </summary>
internal readonly record struct TextureCopy(nint Texture, Vector2 Corner, Vector2 Size)
{
    public Vector2 PointOf(Vector2 texturePoint) => Corner + (texturePoint * Size);
}
