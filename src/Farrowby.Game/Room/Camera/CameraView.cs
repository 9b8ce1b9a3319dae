namespace Farrowby.Game.Room;

/// <summary>How much of the background the camera sees, and how far it may stray without seeing past it.</summary>
/// <param name="Size">The width and height in view, in world units.</param>
/// <param name="Limit">The greatest distance of the camera from the origin on each axis.</param>
internal readonly record struct CameraView(Vector2 Size, Vector2 Limit)
{
    public const double IdealRatio = 16.0 / 9;

    /// <summary>The screen's long side over its short side.</summary>
    public static double RatioOf(Screen screen) =>
        (double)Math.Max(screen.Width, screen.Height) / Math.Min(screen.Width, screen.Height);

    /// <summary>The height is that of a 16:9 view on any screen, since bars cover the rest.</summary>
    public static CameraView Of(Vector2 background, double aspectRatio, float fieldOfView, float distance, float swing = 0)
    {
        var width = aspectRatio * 2 * Math.Tan(double.DegreesToRadians(fieldOfView) / 2) * distance;
        var size = new Vector2((float)width, (float)(width / IdealRatio));
        return new CameraView(size, Vector2.Max((background - size) / 2 - new Vector2(0, swing), Vector2.Zero));
    }

    public Vector3 Clamp(Vector3 position) => new(Vector2.Clamp(position.XY(), -Limit, Limit), position.Z);
}
