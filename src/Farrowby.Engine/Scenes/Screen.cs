namespace Farrowby.Engine.Scenes;

/// <summary>The picture that the game lays itself out on, in pixels with y up; the host scales it to the window.</summary>
public sealed class Screen(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public Vector2 Size => new(Width, Height);

    public float Aspect => (float)Width / Height;

    /// <summary>How many of these pixels make an inch on the display; kept up to date by the host.</summary>
    public float Dpi { get; set; } = 96f;

    /// <summary>The frames a second that the host aims at.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public int QualityLevel { get; set; } = 2;
}
