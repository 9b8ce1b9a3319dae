namespace Farrowby.Engine.Geometry;

/// <summary>Small additions to the vectors of System.Numerics.</summary>
public static class Vectors
{
    private const float ZeroLengthSquared = 9.9999994e-11f;

    /// <summary>Whether the vector is shorter than about 1e-5.</summary>
    public static bool IsZero(this Vector2 vector) => vector.LengthSquared() < ZeroLengthSquared;

    /// <inheritdoc cref="IsZero(Vector2)"/>
    public static bool IsZero(this Vector3 vector) => vector.LengthSquared() < ZeroLengthSquared;

    /// <summary>Whether the points lie within about 1e-5 of each other.</summary>
    public static bool IsAt(this Vector2 vector, Vector2 other) => (vector - other).IsZero();

    /// <inheritdoc cref="IsAt(Vector2, Vector2)"/>
    public static bool IsAt(this Vector3 vector, Vector3 other) => (vector - other).IsZero();

    /// <summary>The vector without its z.</summary>
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>The vector with another x.</summary>
    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    /// <summary>The vector with another y.</summary>
    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    /// <summary>The vector with another z.</summary>
    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    /// <summary>The vector with a z added.</summary>
    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);

    /// <summary>The vector at length 1; the zero vector stays zero.</summary>
    public static Vector2 Normalised(this Vector2 vector) => vector.IsZero() ? default : Vector2.Normalize(vector);

    /// <inheritdoc cref="Normalised(Vector2)"/>
    public static Vector3 Normalised(this Vector3 vector) => vector.IsZero() ? default : Vector3.Normalize(vector);

    /// <summary>The z of the cross product: positive when <paramref name="other"/> lies anticlockwise.</summary>
    public static float Cross(this Vector2 vector, Vector2 other) => (vector.X * other.Y) - (vector.Y * other.X);
}
