using System.Runtime.InteropServices;

namespace Farrowby.Desktop;

/// <summary>Puts draw lists in the window, with a graphics card if there is one and without if not.</summary>
internal sealed unsafe class Renderer : IDisposable
{
    private const string LastResort = "software";

    /// <summary>About a dozen tiles of a picture: less is not worth the time that giving the memory back takes.</summary>
    private const long ManyBytesDropped = 4L << 20;

    private readonly SDL_Renderer* renderer;
    private readonly TextureUploads uploads;
    private readonly List<Vertex> straightened = [];

    /// <summary>Opens the best renderer that the window allows; throws <see cref="HostException"/> if there is none.</summary>
    public Renderer(SDL_Window* window)
    {
        renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
        {
            throw new HostException($"Nothing can be drawn in the window: {SDL_GetError()}");
        }

        Name = SDL_GetRendererName(renderer) ?? "";
        // SDL's own software renderer is given straight colours for some blends and premultiplied ones for others.
        uploads = new TextureUploads(renderer, takesPixels: Name != LastResort);
        SDL_SetRenderTextureAddressMode(
            renderer, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
    }

    /// <summary>SDL's name for the renderer, as "opengl" or "software".</summary>
    public string Name { get; }

    /// <summary>Whether each frame waits for the display's next refresh.</summary>
    public void WaitForDisplay(bool wait) => SDL_SetRenderVSync(renderer, wait ? 1 : 0);

    /// <summary>
    /// Draws the list in the window, letterboxed, and shows it; first it frees the textures that the list has let go.
    /// </summary>
    public void Show(DrawList list, Letterbox box)
    {
        var held = uploads.Bytes;
        for (var i = 0; i < list.Released.Count; i++)
        {
            uploads.Drop(list.Released[i]);
        }

        // The driver keeps most of a texture in small blocks, which the C library holds on to when they are freed: a room's
        // worth would stay beside the pictures that the next room is painting.
        if (held - uploads.Bytes >= ManyBytesDropped)
        {
            NativeHeap.Trim();
        }

        Clear(list.Background, box);
        foreach (var batch in list.Batches)
        {
            Draw(batch, list.Vertices.Slice(batch.FirstVertex, batch.VertexCount), list.Indices[batch.FirstIndex..]);
        }

        SDL_SetRenderClipRect(renderer, null);
        SDL_RenderPresent(renderer);
    }

    /// <summary>The bytes of the textures that the renderer holds.</summary>
    public long TextureBytes => uploads.Bytes;

    /// <inheritdoc cref="TextureUploads.HandedOverBytes"/>
    public long HandedOverBytes => uploads.HandedOverBytes;

    /// <summary>
    /// Frees the uploaded textures. Whatever is still in use is uploaded again, but for the tiles of pictures, whose draw list
    /// must then make them anew.
    /// </summary>
    public void ForgetTextures() => uploads.DropAll();

    /// <summary>Closes the renderer.</summary>
    public void Dispose() => SDL_DestroyRenderer(renderer);

    private static SDL_BlendMode ModeOf(Blend blend, bool straightAlpha) => blend switch
    {
        Blend.Opaque => SDL_BlendMode.SDL_BLENDMODE_NONE,
        Blend.Multiply => SDL_BlendMode.SDL_BLENDMODE_MUL,
        Blend.Additive => straightAlpha ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED,
        _ => straightAlpha ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED,
    };

    private void Clear(Colour background, Letterbox box)
    {
        var picture = new SDL_Rect { x = (int)box.Corner.X, y = (int)box.Corner.Y, w = (int)box.Size.X, h = (int)box.Size.Y };
        SDL_SetRenderViewport(renderer, &picture);
        if (box.Size != box.Output)
        {
            SDL_SetRenderDrawColor(renderer, 0, 0, 0, byte.MaxValue);
            SDL_RenderClear(renderer);
        }

        SDL_SetRenderDrawColorFloat(renderer, background.R, background.G, background.B, 1);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
        _ = box.Size == box.Output ? SDL_RenderClear(renderer) : SDL_RenderFillRect(renderer, null);
    }

    private void Draw(DrawBatch batch, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var area = batch.Clip.GetValueOrDefault();
        var clip = new SDL_Rect { x = area.X, y = area.Y, w = area.Width, h = area.Height };
        SDL_SetRenderClipRect(renderer, batch.Clip is null ? null : &clip);

        // SDL's own software renderer draws a premultiplied texture as if it were opaque.
        var straightAlpha = Name == LastResort && batch.Blend is Blend.Normal or Blend.Additive;
        var mode = ModeOf(batch.Blend, straightAlpha);
        var texture = batch.Texture is null ? null : uploads.CopyOf(batch.Texture, straightAlpha);
        if (batch.Texture is not null && texture is null)
        {
            return;
        }

        _ = texture is null ? SDL_SetRenderDrawBlendMode(renderer, mode) : SDL_SetTextureBlendMode(texture, mode);
        fixed (Vertex* corners = straightAlpha ? Straighten(vertices) : vertices)
        fixed (int* order = indices)
        {
            SDL_RenderGeometry(renderer, texture, (SDL_Vertex*)corners, batch.VertexCount, order, batch.IndexCount);
        }
    }

    private ReadOnlySpan<Vertex> Straighten(ReadOnlySpan<Vertex> vertices)
    {
        straightened.Clear();
        foreach (var vertex in vertices)
        {
            straightened.Add(vertex with { Colour = StraightAlpha.Of(vertex.Colour) });
        }

        return CollectionsMarshal.AsSpan(straightened);
    }
}
