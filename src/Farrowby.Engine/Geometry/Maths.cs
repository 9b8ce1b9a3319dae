namespace Farrowby.Engine.Geometry;

/// <summary>Blending and stepping; every blend clamps its progress to 0..1.</summary>
public static class Maths
{
    /// <summary>The value held to 0..1.</summary>
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>The value between two; the progress is clamped to 0..1, so it never overshoots.</summary>
    public static float Lerp(float from, float to, float progress) => float.Lerp(from, to, Clamp01(progress));

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float progress) => Vector2.Lerp(from, to, Clamp01(progress));

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float progress) => Vector3.Lerp(from, to, Clamp01(progress));

    /// <summary>How far <paramref name="value"/> lies between the two ends; 0 when they are equal.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>The value between two along an ease in and out; the progress is clamped to 0..1.</summary>
    public static float SmoothStep(float from, float to, float progress)
    {
        var t = Clamp01(progress);
        return float.Lerp(from, to, t * t * (3f - (2f * t)));
    }

    /// <summary>Steps from one value towards the other by at most <paramref name="step"/>, never past it.</summary>
    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <summary>Steps from one point towards the other by a distance of at most <paramref name="step"/>, never past it.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + ((to - from).Normalised() * step);

    /// <summary>Blends direction along the arc and length linearly; along a straight line where no arc is defined.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float progress)
    {
        var (start, end) = (from.Normalised(), to.Normalised());
        var axis = Vector3.Cross(start, end);
        if (axis.IsZero())
        {
            return Lerp(from, to, progress);
        }

        var angle = MathF.Atan2(axis.Length(), Vector3.Dot(start, end)) * Clamp01(progress);
        var direction = Vector3.Transform(start, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle));
        return direction * Lerp(from.Length(), to.Length(), progress);
    }

    /// <summary>Wraps a value into 0 up to <paramref name="length"/>, negative values included.</summary>
    public static float Wrap(float value, float length) => value - (MathF.Floor(value / length) * length);
}
