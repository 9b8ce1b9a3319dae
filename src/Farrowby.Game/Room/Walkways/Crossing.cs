namespace Farrowby.Game.Room;

/// <summary>Picks the spot at which a walk passes from one walkway into the next.</summary>
public static class Crossing
{
    private const float ScanStep = 0.01f;
    private const float NarrowGap = 0.2f;

    /// <summary>A point in both boxes, leaning towards where the walk began.</summary>
    public static Vector3 Between(Bounds from, Bounds into, Vector3 walkStart)
    {
        var (entry, exit) = (WalkwayOverlapPoint(into, from), WalkwayOverlapPoint(from, into));
        if (entry is not { } first || exit is not { } second)
        {
            return entry ?? exit ?? (Vector3.Max(from.Min, into.Min) + Vector3.Min(from.Max, into.Max)) / 2;
        }

        var middle = (first + second) / 2;
        if (Vector3.Distance(first, second) <= NarrowGap)
        {
            return middle;
        }

        var nearest = new[] { second, first, middle }.MinBy(point => Vector3.Distance(walkStart, point));
        return nearest.X == middle.X || nearest.Y == middle.Y ? nearest : (middle + nearest) / 2;
    }

    /// <summary>The first point inside the other box on a scan from this box's ends inwards, its long way first.</summary>
    public static Vector3? WalkwayOverlapPoint(Bounds box, Bounds other) => box.Size.X > box.Size.Y
        ? CheckObjectsForOverlapByWidth(box, other) ?? CheckObjectsForOverlapByHeight(box, other)
        : CheckObjectsForOverlapByHeight(box, other) ?? CheckObjectsForOverlapByWidth(box, other);

    private static Vector3? CheckObjectsForOverlapByWidth(Bounds box, Bounds other) =>
        Scan(box.Centre.XY(), Vector2.UnitX, box.Extents.X, new Vector2(0, box.Extents.Y), other);

    private static Vector3? CheckObjectsForOverlapByHeight(Bounds box, Bounds other) =>
        Scan(box.Centre.XY(), Vector2.UnitY, box.Extents.Y, new Vector2(-box.Extents.X, 0), other);

    /// <summary>Walks inwards from both ends of an axis, along the middle line and the two edges beside it.</summary>
    private static Vector3? Scan(Vector2 centre, Vector2 axis, float halfLength, Vector2 toEdge, Bounds other)
    {
        for (var reach = halfLength; reach >= 0; reach -= ScanStep)
        {
            foreach (var end in (ReadOnlySpan<Vector2>)[centre - axis * reach, centre + axis * reach])
            {
                foreach (var spot in (ReadOnlySpan<Vector2>)[end, end + toEdge, end - toEdge])
                {
                    var point = new Vector3(spot, other.Centre.Z);
                    if (other.Contains(point))
                    {
                        return point;
                    }
                }
            }
        }

        return null;
    }
}
