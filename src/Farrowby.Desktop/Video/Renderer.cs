namespace Farrowby.Desktop;

/// <summary>Puts draw lists in the window, with a graphics card if there is one and without if not.</summary>
internal sealed unsafe class Renderer : IDisposable
{
    private readonly SDL_Renderer* renderer;
    private readonly Dictionary<Texture, nint> uploaded = [];

    public Renderer(GameWindow window)
    {
        SDL_SetHint(SDL_HINT_RENDER_VSYNC, "1");
        renderer = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (renderer is null)
        {
            renderer = SDL_CreateRenderer(window.Handle, "software");
        }

        if (renderer is null)
        {
            throw new HostException($"Nothing can be drawn in the window: {SDL_GetError()}");
        }

        SDL_SetRenderTextureAddressMode(
            renderer, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
    }

    public string Name => SDL_GetRendererName(renderer) ?? "";

    public void Show(DrawList list, Letterbox box)
    {
        for (var i = 0; i < list.Released.Count; i++)
        {
            if (uploaded.Remove(list.Released[i], out var texture))
            {
                SDL_DestroyTexture((SDL_Texture*)texture);
            }
        }

        Clear(list.Background, box);
        fixed (Vertex* vertices = list.Vertices)
        fixed (int* indices = list.Indices)
        {
            foreach (var batch in list.Batches)
            {
                Draw(batch, (SDL_Vertex*)vertices + batch.FirstVertex, indices + batch.FirstIndex);
            }
        }

        SDL_SetRenderClipRect(renderer, null);
        SDL_RenderPresent(renderer);
    }

    /// <summary>Drops every uploaded texture; those still in use are uploaded again when they are next drawn.</summary>
    public void ForgetTextures()
    {
        foreach (var texture in uploaded.Values)
        {
            SDL_DestroyTexture((SDL_Texture*)texture);
        }

        uploaded.Clear();
    }

    public void Dispose() => SDL_DestroyRenderer(renderer);

    private static SDL_BlendMode ModeOf(Blend blend) => blend switch
    {
        Blend.Opaque => SDL_BlendMode.SDL_BLENDMODE_NONE,
        Blend.Additive => SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED,
        Blend.Multiply => SDL_BlendMode.SDL_BLENDMODE_MUL,
        _ => SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED,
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

    private void Draw(DrawBatch batch, SDL_Vertex* vertices, int* indices)
    {
        var area = batch.Clip.GetValueOrDefault();
        var clip = new SDL_Rect { x = area.X, y = area.Y, w = area.Width, h = area.Height };
        SDL_SetRenderClipRect(renderer, batch.Clip is null ? null : &clip);

        var texture = batch.Texture is null ? null : Upload(batch.Texture);
        _ = texture is null
            ? SDL_SetRenderDrawBlendMode(renderer, ModeOf(batch.Blend))
            : SDL_SetTextureBlendMode(texture, ModeOf(batch.Blend));
        SDL_RenderGeometry(renderer, texture, vertices, batch.VertexCount, indices, batch.IndexCount);
    }

    private SDL_Texture* Upload(Texture source)
    {
        if (uploaded.TryGetValue(source, out var known))
        {
            return (SDL_Texture*)known;
        }

        var texture = SDL_CreateTexture(
            renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, source.Width, source.Height);
        fixed (byte* pixels = source.Pixels)
        {
            SDL_UpdateTexture(texture, null, (nint)pixels, source.Width * sizeof(uint));
        }

        uploaded[source] = (nint)texture;
        return texture;
    }
}
