namespace Farrowby.Game.Room;

/// <summary>Where the layers of a room lie along z, the axis that points away from the camera.</summary>
public static class Depth
{
    public const float Camera = 2;
    public const float Heroine = 21.99f;
    public const float Background = 22;
    public const float Walkways = 22.02f;

    /// <summary>Pins a place that is meant to be "just in front of the picture" to the heroine's own depth.</summary>
    public static Vector3 ForHeroine(Vector3 position) =>
        position.Z is > 20 and < Background ? position.WithZ(Heroine) : position;
}
