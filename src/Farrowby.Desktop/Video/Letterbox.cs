namespace Farrowby.Desktop;

/// <summary>Where the game's screen lies in a window of any shape: as large as fits, in the middle, between bars.</summary>
/// <param name="Screen">The game's screen in its own units.</param>
/// <param name="Output">The window in pixels.</param>
internal readonly record struct Letterbox(Vector2 Screen, Vector2 Output)
{
    /// <summary>Pixels for each unit of the screen.</summary>
    public float Scale => MathF.Min(Output.X / Screen.X, Output.Y / Screen.Y);

    /// <summary>The game's picture in the window, in pixels.</summary>
    public Vector2 Size => Vector2.Round(Screen * Scale);

    /// <summary>The picture's top left corner, in pixels from the window's.</summary>
    public Vector2 Corner => Vector2.Truncate((Output - Size) / 2);

    /// <summary>Whether the pixel of the window lies on a bar, outside the game's picture.</summary>
    public bool IsOnBar(Vector2 pixel) => pixel != Vector2.Clamp(pixel, Corner, Corner + Size);

    /// <summary>The point of the screen, y up, that is nearest to a pixel of the window.</summary>
    public Vector2 ToScreen(Vector2 pixel)
    {
        var point = Vector2.Clamp((pixel - Corner) / Scale, Vector2.Zero, Screen);
        return point with { Y = Screen.Y - point.Y };
    }
}
