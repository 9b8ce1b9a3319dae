namespace Farrowby.Engine.Physics;

/// <summary>The 2D collider: flat polygons at the depth of its object.</summary>
public sealed class ShapeCollider : Collider
{
    private Bounds localBounds;

    /// <summary>Closed polygons in the object's own space; a point inside any of them is inside the collider.</summary>
    public IReadOnlyList<Vector2[]> Outlines
    {
        get;
        set
        {
            field = value;
            var points = value.SelectMany(outline => outline).DefaultIfEmpty().ToList();
            localBounds = Bounds.Between(points.Aggregate(Vector2.Min).WithZ(0f), points.Aggregate(Vector2.Max).WithZ(0f));
        }
    } = [];

    /// <inheritdoc/>
    public override Bounds Bounds => localBounds.Transformed(Owner.LocalToWorld);

    /// <summary>Whether the point of the world, taken at the object's depth, lies inside any outline; enabled or not.</summary>
    public bool Contains(Vector2 worldPoint)
    {
        var point = ToLocal(worldPoint);
        if (!localBounds.Contains(point.WithZ(0f)))
        {
            return false;
        }

        for (var i = 0; i < Outlines.Count; i++)
        {
            if (Encloses(Outlines[i], point))
            {
                return true;
            }
        }

        return false;
    }

    internal override float? DistanceAlong(Ray ray) =>
        ray.DistanceToDepth(Owner.Position.Z) is { } distance && Contains(ray.PointAt(distance).XY()) ? distance : null;

    /// <summary>How far a ray in the plane runs to the first edge; 0 when it starts inside.</summary>
    internal float? DistanceInPlane(Vector2 origin, Vector2 direction)
    {
        if (Contains(origin))
        {
            return 0f;
        }

        var start = ToLocal(origin);
        var step = ToLocal(origin + direction) - start;
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < Outlines.Count; i++)
        {
            nearest = MathF.Min(nearest, DistanceToEdge(Outlines[i], start, step));
        }

        return float.IsFinite(nearest) ? nearest : null;
    }

    private static bool Encloses(Vector2[] outline, Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            inside ^= (a.Y > point.Y) != (b.Y > point.Y) && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
        }

        return inside;
    }

    private static float DistanceToEdge(Vector2[] outline, Vector2 start, Vector2 step)
    {
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < outline.Length; i++)
        {
            var (toEdge, edge) = (outline[i] - start, outline[(i + 1) % outline.Length] - outline[i]);
            var (alongRay, alongEdge) = (toEdge.Cross(edge) / step.Cross(edge), toEdge.Cross(step) / step.Cross(edge));
            if (alongRay >= 0f && alongEdge is >= 0f and <= 1f)
            {
                nearest = MathF.Min(nearest, alongRay);
            }
        }

        return nearest;
    }

    private Vector2 ToLocal(Vector2 worldPoint) => Owner.ToLocal(worldPoint.WithZ(Owner.Position.Z)).XY();
}
