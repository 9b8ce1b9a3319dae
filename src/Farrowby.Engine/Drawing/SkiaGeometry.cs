using SkiaSharp;

namespace Farrowby.Engine.Drawing;

/// <summary>Carries geometry between our types and Skia's. Top is always the smaller y, whichever way y points.</summary>
internal static class SkiaGeometry
{
    public static SKRect ToSkia(this Rect area) => new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);

    public static Rect ToRect(this SKRect area) => new(area.Left, area.Top, area.Width, area.Height);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static Vector2 PointAt(this SKRect area, Vector2 share) =>
        new(float.Lerp(area.Left, area.Right, share.X), float.Lerp(area.Top, area.Bottom, share.Y));

    public static SKRect Transformed(this SKRect area, Matrix3x2 matrix) => area.ToRect().Transformed(matrix).ToSkia();

    public static float LargestScale(this Matrix3x2 matrix) => MathF.Max(matrix.X.Length(), matrix.Y.Length());
}
