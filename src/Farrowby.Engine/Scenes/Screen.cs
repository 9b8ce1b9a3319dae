namespace Farrowby.Engine.Scenes;

/// <summary>The picture that the game lays itself out on, in pixels with y up; the host scales it to the window.</summary>
public sealed class Screen(int width, int height)
{
    /// <summary>The width in the game's pixels.</summary>
    public int Width { get; } = width;

    /// <summary>The height in the game's pixels.</summary>
    public int Height { get; } = height;

    /// <summary>The width and height in the game's pixels.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>The width over the height.</summary>
    internal float Aspect => (float)Width / Height;

    /// <summary>How many of these pixels make an inch on the display; kept up to date by the host.</summary>
    public float Dpi { get; set; } = 96f;

    /// <summary>The frames a second that the host aims at.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// The level of detail that the game chose, which its own scripts read; the engine draws alike at every level.
    /// </summary>
    public int QualityLevel { get; set; } = 2;
}
