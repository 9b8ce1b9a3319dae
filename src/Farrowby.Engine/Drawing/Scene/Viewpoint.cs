namespace Farrowby.Engine.Drawing;

/// <summary>How the world maps to a screen at one moment. It looks along its own z.</summary>
/// <param name="HalfHeight">Half the height seen, in units: at any depth when orthographic, else at depth 1.</param>
internal readonly record struct Viewpoint(
    Vector3 Position, Quaternion Rotation, bool Orthographic, float HalfHeight, Vector2 ScreenSize)
{
    public float Near { get; init; } = float.NegativeInfinity;

    public float Far { get; init; } = float.PositiveInfinity;

    public int LayerMask { get; init; } = -1;

    /// <summary>Screen pixels in x and y, and the depth in front of the viewpoint in z.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var seen = Unturned(worldPoint - Position);
        return ((seen.XY() * PixelsPerUnitAt(seen.Z)) + (ScreenSize / 2)).WithZ(seen.Z);
    }

    public Vector3 ToWorld(Vector3 screenPoint)
    {
        var seen = (screenPoint.XY() - (ScreenSize / 2)) / PixelsPerUnitAt(screenPoint.Z);
        return Position + Vector3.Transform(seen.WithZ(screenPoint.Z), Rotation);
    }

    // Level with the eye there is no perspective to be had; a very small depth keeps the answer finite.
    public float PixelsPerUnitAt(float depth) =>
        ScreenSize.Y / (2 * HalfHeight * (Orthographic ? 1 : depth == 0 ? 1e-6f : depth));

    /// <summary>From an object's own plane to the screen; null when the object's layer or depth is not seen.</summary>
    public Matrix3x2? Place(SceneObject target)
    {
        var toWorld = target.LocalToWorld;
        var origin = ToScreen(toWorld.Translation);
        if ((LayerMask & (1 << target.Layer)) == 0 || origin.Z < Near || origin.Z > Far)
        {
            return null;
        }

        var scale = PixelsPerUnitAt(origin.Z);
        return Matrix3x2.Create(
            Unturned(toWorld.X.AsVector3()).XY() * scale, Unturned(toWorld.Y.AsVector3()).XY() * scale, origin.XY());
    }

    private Vector3 Unturned(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));
}
