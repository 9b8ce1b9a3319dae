namespace Farrowby.Engine.Geometry;

/// <summary>A half-line in space.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>The point at this distance from the origin, in lengths of the direction.</summary>
    public Vector3 PointAt(float distance) => Origin + (Direction * distance);

    /// <summary>How far along the ray it meets the plane at depth <paramref name="z"/>; null when it never does.</summary>
    public float? DistanceToDepth(float z) =>
        (z - Origin.Z) / Direction.Z is >= 0f and < float.PositiveInfinity and var distance ? distance : null;
}
