namespace Farrowby.Engine.Physics;

/// <summary>A world's ray casts and rigid bodies. Each cast answers the nearest hit.</summary>
public sealed class PhysicsSpace
{
    private const float SameDepth = 1e-4f;
    private readonly World world;

    internal PhysicsSpace(World world) => this.world = world;

    /// <summary>Casts against the 3D colliders.</summary>
    public RayHit? Cast(Ray ray, float length) => Nearest(world.Running<BoxCollider>(), ray, length);

    /// <summary>Casts through space against the 2D colliders, each at the depth of its object.</summary>
    public RayHit? CastAtShapes(Ray ray, float length) => Nearest(world.Running<ShapeCollider>(), ray, length);

    /// <summary>Casts in x and y against the 2D colliders, whatever their depth, on one layer or on all.</summary>
    public RayHit? CastInPlane(Vector2 origin, Vector2 direction, float length, int? layer = null)
    {
        RayHit? nearest = null;
        direction = direction.Normalised();
        foreach (var shape in world.Running<ShapeCollider>())
        {
            if ((layer is null || shape.Owner.Layer == layer)
                && shape.DistanceInPlane(origin, direction) is { } distance
                && distance <= (nearest?.Distance ?? length))
            {
                nearest = new RayHit(shape, (origin + (direction * distance)).WithZ(shape.Owner.Position.Z), distance);
            }
        }

        return nearest;
    }

    internal void Step(float seconds)
    {
        foreach (var body in world.Running<Body>())
        {
            body.Step(seconds);
        }
    }

    internal void PlaceBodies()
    {
        foreach (var body in world.Running<Body>())
        {
            body.ShowBetweenSteps(world.Clock.PhysicsProgress);
        }
    }

    private static RayHit? Nearest(ReadOnlySpan<Collider> colliders, Ray ray, float length)
    {
        RayHit? nearest = null;
        ray = ray with { Direction = ray.Direction.Normalised() };
        foreach (var collider in colliders)
        {
            if (collider.DistanceAlong(ray) is { } distance && distance <= length && Beats(collider, distance, nearest))
            {
                nearest = new RayHit(collider, ray.PointAt(distance), distance);
            }
        }

        return nearest;
    }

    // At one depth the smaller collider wins, so that a label can be hit on the crate that it is stuck to.
    private static bool Beats(Collider collider, float distance, RayHit? rival) => rival switch
    {
        null => true,
        { Collider: { } other } hit when MathF.Abs(distance - hit.Distance) < SameDepth => Area(collider) < Area(other),
        { } hit => distance < hit.Distance,
    };

    private static float Area(Collider collider) => collider.Bounds.Size.X * collider.Bounds.Size.Y;
}
