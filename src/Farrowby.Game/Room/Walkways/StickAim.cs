namespace Farrowby.Game.Room;

/// <summary>Judges how well a point lies in the direction in which a stick is pushed.</summary>
public static class StickAim
{
    private const float Least = 0.01f;
    private const int Widenings = 4;

    /// <summary>The angle between two vectors in degrees; 90 when either has no direction.</summary>
    public static float UnNormalizedAngle(Vector2 first, Vector2 second)
    {
        if (first.IsZero() || second.IsZero())
        {
            return 90;
        }

        var cosine = Vector2.Dot(first, second) / (first.Length() * second.Length());
        return float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1)));
    }

    public static float NormalizedAngle(Vector2 first, Vector2 second) => UnNormalizedAngle(first, second);

    /// <summary>Near points straight ahead score high.</summary>
    public static float DetermineGoodness(float distance, float angle)
    {
        var weight = distance > 1 ? distance * distance : distance;
        var deviation = MathF.Abs(angle);
        return weight <= Least && deviation <= Least ? 1000 : 1000 / (MathF.Max(weight, Least) * MathF.Max(deviation, Least));
    }

    public static float Score(Vector2 offset, Vector2 stick) =>
        DetermineGoodness(offset.Length(), UnNormalizedAngle(offset, stick));

    /// <summary>The points within a cone ahead, which is widened step by step for as long as it is empty.</summary>
    public static List<Vector2> Ahead(IEnumerable<Vector2> points, Vector2 from, Vector2 stick)
    {
        List<Vector2> found = [];
        for (var pass = 0; pass <= Widenings && found.Count == 0; pass++)
        {
            var leastDistance = 0.5f - 0.05f * pass;
            var widestAngle = 60 + 5 * pass;
            found.AddRange(points.Where(point =>
                Vector2.Distance(point, from) >= leastDistance && UnNormalizedAngle(point - from, stick) < widestAngle));
        }

        return found;
    }
}
