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
    private readonly List<Run> runs = [];
    private readonly List<TextureCopy> copies = [];
    private readonly List<Vertex> corners = [];
    private readonly List<int> order = [];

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
        uploads = new TextureUploads(renderer, takesPixels: Name != LastResort, shares: Name != LastResort);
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
        DrawBatches(list);

        SDL_SetRenderClipRect(renderer, null);
        SDL_RenderPresent(renderer);
    }

    /// <summary>How many calls to draw triangles the last frame took.</summary>
    public int DrawCalls => runs.Count;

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

    /// <summary>
    /// Draws the batches, each run of them that shares a texture, a blend and a clip in one call: the batches of textures that
    /// share a page, glows among them, since a premultiplied blend adds colour that has no alpha. Every texture that the list
    /// needs is uploaded before the first call.
    /// </summary>
    private void DrawBatches(DrawList list)
    {
        runs.Clear();
        copies.Clear();
        var batches = list.Batches;
        for (var index = 0; index < batches.Length; index++)
        {
            var found = RunOf(batches[index], index);
            copies.Add(found?.Copy ?? default);
            if (found is not { } run)
            {
                continue;
            }

            if (runs is [.., var last] && last.First + last.Count == index && last.Copy.Texture == run.Copy.Texture
                && (last.Mode, last.Clip, last.StraightAlpha) == (run.Mode, run.Clip, run.StraightAlpha))
            {
                runs[^1] = last with { Count = last.Count + 1 };
            }
            else
            {
                runs.Add(run);
            }
        }

        foreach (var run in runs)
        {
            Draw(list, run);
        }
    }

    /// <summary>How a batch is drawn; null for one whose texture cannot be had.</summary>
    private Run? RunOf(in DrawBatch batch, int index)
    {
        // SDL's own software renderer draws a premultiplied texture as if it were opaque.
        var straightAlpha = Name == LastResort && batch.Blend is Blend.Normal or Blend.Additive;
        var form = straightAlpha ? TextureForm.Straight : TextureForm.Premultiplied;
        var copy = batch.Texture is null ? new TextureCopy(0, Vector2.Zero, Vector2.One) : uploads.CopyOf(batch.Texture, form);
        var mode = ModeOf(IsGlow(batch, straightAlpha) ? Blend.Normal : batch.Blend, straightAlpha);
        return copy is { } found ? new Run(index, 1, found, mode, batch.Clip, straightAlpha) : null;
    }

    /// <summary>
    /// Whether a batch adds its texture's colour by way of the premultiplied blend, its corners' alpha taken out, so that it
    /// joins the run of the picture that it belongs to. The texture's own copy serves, as for any other blend.
    /// </summary>
    private static bool IsGlow(in DrawBatch batch, bool straightAlpha) =>
        !straightAlpha && batch.Blend == Blend.Additive && batch.Texture is not null;

    private void Draw(DrawList list, in Run run)
    {
        var area = run.Clip.GetValueOrDefault();
        var clip = new SDL_Rect { x = area.X, y = area.Y, w = area.Width, h = area.Height };
        SDL_SetRenderClipRect(renderer, run.Clip is null ? null : &clip);
        var texture = (SDL_Texture*)run.Copy.Texture;
        _ = texture is null ? SDL_SetRenderDrawBlendMode(renderer, run.Mode) : SDL_SetTextureBlendMode(texture, run.Mode);

        var batch = list.Batches[run.First];
        if (run.Count == 1 && !run.StraightAlpha && run.Copy.Size == Vector2.One && !IsGlow(batch, straightAlpha: false))
        {
            Draw(
                texture, list.Vertices.Slice(batch.FirstVertex, batch.VertexCount),
                list.Indices.Slice(batch.FirstIndex, batch.IndexCount));
            return;
        }

        Gather(list, run.First, run.Count, CollectionsMarshal.AsSpan(copies), run.StraightAlpha, corners, order);
        Draw(texture, CollectionsMarshal.AsSpan(corners), CollectionsMarshal.AsSpan(order));
    }

    /// <summary>
    /// Puts the corners and indices of consecutive batches into one list each, for one call: each texture point where its own
    /// batch's texture lies, and each index counted from the first corner.
    /// </summary>
    /// <param name="copies">Where the texture of each batch of the list lies.</param>
    internal static void Gather(
        DrawList list, int first, int count, ReadOnlySpan<TextureCopy> copies, bool straightAlpha, List<Vertex> corners, List<int> order)
    {
        corners.Clear();
        order.Clear();
        for (var index = first; index < first + count; index++)
        {
            var (part, copy) = (list.Batches[index], copies[index]);
            var glows = IsGlow(part, straightAlpha);
            var offset = corners.Count;
            foreach (var corner in list.Vertices.Slice(part.FirstVertex, part.VertexCount))
            {
                corners.Add(new Vertex(
                    corner.Position,
                    straightAlpha ? StraightAlpha.Of(corner.Colour) : glows ? corner.Colour.WithAlpha(0) : corner.Colour,
                    copy.PointOf(corner.TexturePoint)));
            }

            foreach (var at in list.Indices.Slice(part.FirstIndex, part.IndexCount))
            {
                order.Add(offset + at);
            }
        }
    }

    private void Draw(SDL_Texture* texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        fixed (Vertex* first = vertices)
        fixed (int* order = indices)
        {
            SDL_RenderGeometry(renderer, texture, (SDL_Vertex*)first, vertices.Length, order, indices.Length);
        }
    }

    /// <summary>Batches that are drawn in one call.</summary>
    /// <param name="First">The first batch's place in the list; the others follow it.</param>
    private readonly record struct Run(
        int First, int Count, TextureCopy Copy, SDL_BlendMode Mode, System.Drawing.Rectangle? Clip, bool StraightAlpha);
}
