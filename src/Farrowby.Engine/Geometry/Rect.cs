using System.Collections.Concurrent;

namespace Farrowby.Engine.Geometry;

/// <summary>An axis-aligned rectangle, from its corner with the least coordinates.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    // For each fineness, the centres of the cells as shares of the sides, from the middle outwards; of cells as far out as
    // each other, the lower row first and then the one further left.
    private static readonly ConcurrentDictionary<int, Vector2[]> Grids = new();
    /// <summary>The rectangle from its corner with the least coordinates and its width and height.</summary>
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    /// <summary>The corner with the least coordinates.</summary>
    public Vector2 Min => new(X, Y);

    /// <summary>The corner with the greatest coordinates.</summary>
    public Vector2 Max => new(X + Width, Y + Height);

    /// <summary>The width and height.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>The middle point.</summary>
    public Vector2 Centre => Min + (Size / 2f);

    /// <summary>Whether it covers no area: a width or height of 0 or less.</summary>
    public bool IsEmpty => Width <= 0f || Height <= 0f;

    /// <summary>The rectangle with these two opposite corners, in either order.</summary>
    public static Rect Between(Vector2 corner, Vector2 opposite) =>
        new(Vector2.Min(corner, opposite), Vector2.Abs(opposite - corner));

    /// <summary>Whether the point lies inside or on an edge.</summary>
    public bool Contains(Vector2 point) => Vector2.LessThanOrEqualAll(Min, point) && Vector2.LessThanOrEqualAll(point, Max);

    /// <summary>Whether the rectangles share some area; touching edges do not count.</summary>
    public bool Intersects(Rect other) => !Intersection(other).IsEmpty;

    /// <summary>The area that both cover; empty when they do not overlap.</summary>
    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The rectangle grown by the margin on every side; a negative margin shrinks it.</summary>
    public Rect Inflated(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2f * margin));

    /// <summary>The smallest axis-aligned rectangle around this one once it is moved, turned and scaled.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var size = (Vector2.Abs(matrix.X) * Width) + (Vector2.Abs(matrix.Y) * Height);
        return new Rect(Vector2.Transform(Centre, matrix) - (size / 2f), size);
    }

    /// <summary>
    /// The first centre of a cell, on a grid of <paramref name="steps"/> by <paramref name="steps"/> cells over the
    /// rectangle, that passes the test, the cells taken from the middle outwards: what is found lies as far inside as the
    /// test allows. Null when none passes, or the rectangle is empty.
    /// </summary>
    public Vector2? FromTheMiddle(int steps, Func<Vector2, bool> test)
    {
        if (IsEmpty)
        {
            return null;
        }

        foreach (var share in Grids.GetOrAdd(steps, GridOf))
        {
            var point = new Vector2(float.Lerp(X, X + Width, share.X), float.Lerp(Y, Y + Height, share.Y));
            if (test(point))
            {
                return point;
            }
        }

        return null;
    }

    private static Vector2[] GridOf(int steps) =>
    [
        .. Enumerable.Range(0, steps * steps)
            .Select(i => (new Vector2(i % steps, i / steps) + new Vector2(0.5f)) / steps)
            .OrderBy(share => Vector2.DistanceSquared(share, new Vector2(0.5f))),
    ];
}
