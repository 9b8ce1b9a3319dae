using SkiaSharp;

namespace Farrowby.Engine.Drawing;

/// <summary>Cuts a triangle down to a rectangle.</summary>
internal static class ConvexClip
{
    /// <summary>Seven would do but for rounding, which can make a sliver cross one edge more than twice.</summary>
    public const int MostCorners = 16;

    /// <summary>Writes the corners of what is left, and answers how many there are.</summary>
    public static int Triangle(Vector2 a, Vector2 b, Vector2 c, SKRect area, Span<Vector2> corners)
    {
        Span<Vector2> spare = stackalloc Vector2[MostCorners];
        var count = Cut([a, b, c], Vector2.UnitX, area.Left, spare);
        count = Cut(spare[..count], -Vector2.UnitX, -area.Right, corners);
        count = Cut(corners[..count], Vector2.UnitY, area.Top, spare);
        return Cut(spare[..count], -Vector2.UnitY, -area.Bottom, corners);
    }

    private static int Cut(ReadOnlySpan<Vector2> corners, Vector2 inward, float edge, Span<Vector2> kept)
    {
        var count = 0;
        for (var at = 0; at < corners.Length; at++)
        {
            var (from, to) = (corners[at], corners[(at + 1) % corners.Length]);
            var (fromDepth, toDepth) = (Vector2.Dot(from, inward) - edge, Vector2.Dot(to, inward) - edge);
            if (fromDepth >= 0)
            {
                kept[count++] = from;
            }

            if (fromDepth * toDepth < 0)
            {
                kept[count++] = Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth));
            }
        }

        return count;
    }
}
