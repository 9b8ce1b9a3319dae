namespace Farrowby.Desktop;

/// <summary>Dresses the system's pointer in the game's cursor, so that it moves without waiting for a frame.</summary>
internal sealed unsafe class SystemCursor(GameWindow window) : IDisposable
{
    private readonly Dictionary<(Picture Picture, Vector2 Hotspot), nint> made = [];
    private float madeForScale;

    /// <summary>
    /// Shows the game's cursor picture as the system's pointer at this scale, or the system's arrow, and hides or shows it.
    /// </summary>
    public void Follow(Cursor cursor, float pixelScale)
    {
        if (pixelScale != madeForScale)
        {
            DestroyAll();
            madeForScale = pixelScale;
        }

        var wanted = cursor.Picture is { } picture ? For(picture, cursor.Hotspot) : null;
        wanted = wanted is null ? SDL_GetDefaultCursor() : wanted;
        if (wanted != SDL_GetCursor())
        {
            SDL_SetCursor(wanted);
        }

        if (cursor.Visible != SDL_CursorVisible())
        {
            _ = cursor.Visible ? SDL_ShowCursor() : SDL_HideCursor();
        }
    }

    /// <summary>Frees every pointer made from the game's pictures.</summary>
    public void Dispose() => DestroyAll();

    // The X server takes a pointer's colour as already weighed by its alpha, and SDL hands it on as it is given: given
    // straight, every pixel that is not solid would show too bright, and a see-through pointer as a pale ghost of itself.
    private static readonly bool ServerWantsPremultiplied = SDL_GetCurrentVideoDriver() == "x11";

    private static SDL_Surface* SurfaceOf(Picture picture, float scale)
    {
        var texture = picture.ToTexture(Math.Max((int)MathF.Round(picture.Size.X * scale), 1));
        return ServerWantsPremultiplied ? Surfaces.Premultiplied(texture) : Surfaces.From(texture);
    }

    private SDL_Cursor* For(Picture picture, Vector2 hotspot)
    {
        if (!made.TryGetValue((picture, hotspot), out var cursor))
        {
            made[(picture, hotspot)] = cursor = (nint)Make(picture, hotspot);
        }

        return (SDL_Cursor*)cursor;
    }

    private SDL_Cursor* Make(Picture picture, Vector2 hotspot)
    {
        var pointScale = madeForScale / window.PixelDensity;
        var surface = SurfaceOf(picture, pointScale);
        if (window.PixelDensity > 1)
        {
            var dense = SurfaceOf(picture, madeForScale);
            SDL_AddSurfaceAlternateImage(surface, dense);
            SDL_DestroySurface(dense);
        }

        var spot = Vector2.Clamp(hotspot * pointScale, Vector2.Zero, new Vector2(surface->w - 1, surface->h - 1));
        var cursor = SDL_CreateColorCursor(surface, (int)spot.X, (int)spot.Y);
        SDL_DestroySurface(surface);
        return cursor;
    }

    private void DestroyAll()
    {
        foreach (var cursor in made.Values)
        {
            SDL_DestroyCursor((SDL_Cursor*)cursor);
        }

        made.Clear();
    }
}
