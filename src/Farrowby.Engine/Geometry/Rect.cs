namespace Farrowby.Engine.Geometry;

/// <summary>An axis-aligned rectangle, from its corner with the least coordinates.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + (Size / 2f);

    public bool IsEmpty => Width <= 0f || Height <= 0f;

    public static Rect Between(Vector2 corner, Vector2 opposite) =>
        new(Vector2.Min(corner, opposite), Vector2.Abs(opposite - corner));

    public bool Contains(Vector2 point) => Vector2.LessThanOrEqualAll(Min, point) && Vector2.LessThanOrEqualAll(point, Max);

    public bool Intersects(Rect other) => !Intersection(other).IsEmpty;

    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inflated(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2f * margin));

    /// <summary>The smallest axis-aligned rectangle around this one once it is moved, turned and scaled.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var size = (Vector2.Abs(matrix.X) * Width) + (Vector2.Abs(matrix.Y) * Height);
        return new Rect(Vector2.Transform(Centre, matrix) - (size / 2f), size);
    }
}
