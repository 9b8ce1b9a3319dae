namespace Farrowby.Engine.Geometry;

/// <summary>An axis-aligned box; its faces count as inside.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Size)
{
    /// <summary>Half the size: how far each face lies from the centre.</summary>
    public Vector3 Extents => Size / 2f;

    /// <summary>The corner with the least coordinates.</summary>
    public Vector3 Min => Centre - Extents;

    /// <summary>The corner with the greatest coordinates.</summary>
    public Vector3 Max => Centre + Extents;

    /// <summary>The box with these two opposite corners, in either order.</summary>
    public static Bounds Between(Vector3 corner, Vector3 opposite) =>
        new((corner + opposite) / 2f, Vector3.Abs(opposite - corner));

    /// <summary>Whether the point lies inside or on a face.</summary>
    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    /// <summary>Whether the boxes overlap or touch.</summary>
    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box that holds both.</summary>
    public Bounds Union(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The point of the box nearest to the given one: the point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>The smallest axis-aligned box around this one once it is moved, turned and scaled.</summary>
    public Bounds Transformed(Matrix4x4 matrix) => new(
        Vector3.Transform(Centre, matrix),
        (Vector3.Abs(matrix.X.AsVector3()) * Size.X)
            + (Vector3.Abs(matrix.Y.AsVector3()) * Size.Y)
            + (Vector3.Abs(matrix.Z.AsVector3()) * Size.Z));

    /// <summary>How far along the ray it enters the box, in lengths of its direction; 0 from inside, null for a miss.</summary>
    public float? EntryDistance(Ray ray)
    {
        var (entry, exit) = (0f, float.PositiveInfinity);
        var (low, high) = (Min - ray.Origin, Max - ray.Origin);
        for (var axis = 0; axis < 3; axis++)
        {
            var step = ray.Direction[axis];
            if (step != 0f)
            {
                entry = MathF.Max(entry, MathF.Min(low[axis] / step, high[axis] / step));
                exit = MathF.Min(exit, MathF.Max(low[axis] / step, high[axis] / step));
            }
            else if (low[axis] > 0f || high[axis] < 0f)
            {
                return null;
            }
        }

        return entry <= exit ? entry : null;
    }
}
