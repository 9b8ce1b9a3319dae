namespace Farrowby.Engine.Physics;

/// <summary>The part of an object that rays can hit, while it is enabled.</summary>
public abstract class Collider : Component
{
    /// <summary>The box around it in the world, enabled or not.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>How far along a ray with a direction of length 1 it is hit, if at all.</summary>
    internal abstract float? DistanceAlong(Ray ray);
}

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider? Collider, Vector3 Point, float Distance)
{
    /// <summary>
    /// The object whose collider was hit; throws <see cref="InvalidOperationException"/> for a hit that is only a point.
    /// </summary>
    public SceneObject Owner => Collider?.Owner ?? throw new InvalidOperationException("This hit is only a point.");

    /// <summary>A hit that no ray made, for a press that names its point itself.</summary>
    public static RayHit At(Vector3 point) => new(null, point, 0);
}
