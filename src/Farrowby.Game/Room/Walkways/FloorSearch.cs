namespace Farrowby.Game.Room;

/// <summary>Finds the walkway that a player means by a point, which is often on a wall or a thing above the floor.</summary>
internal static class FloorSearch
{
    private const float FarthestBelow = 30;

    /// <summary>A walkway above the point must be this many times nearer than one below it to be preferred.</summary>
    private const float HandicapOfAbove = 3;

    public static bool Holds(SceneObject walkway, Vector2 point, bool exact)
    {
        var box = WalkingPath.BoxOf(walkway);
        var margin = exact ? Vector2.Zero : Vector2.Min(box.Extents.XY() / 10, new Vector2(0.2f));
        return Vector2.LessThanOrEqualAll(Vector2.Abs(point - box.Centre.XY()), box.Extents.XY() + margin);
    }

    public static SceneObject? Closest(List<SceneObject> walkways, Vector2 point)
    {
        var inColumn = walkways.FindAll(walkway => DistanceAcross(walkway, point) <= 0);
        return inColumn switch
        {
            [] => walkways.MinBy(walkway => DistanceAcross(walkway, point)),
            [var only] => only,
            _ => inColumn.Find(walkway => MathF.Abs(Drop(walkway, point)) < WalkingPath.BoxOf(walkway).Extents.Y)
                ?? NearestInHeight(inColumn, point),
        };
    }

    private static float DistanceAcross(SceneObject walkway, Vector2 point)
    {
        var box = WalkingPath.BoxOf(walkway);
        return MathF.Abs(point.X - box.Centre.X) - box.Extents.X;
    }

    /// <summary>How far the walkway's middle lies below the point.</summary>
    private static float Drop(SceneObject walkway, Vector2 point) => point.Y - WalkingPath.BoxOf(walkway).Centre.Y;

    private static SceneObject? NearestInHeight(List<SceneObject> inColumn, Vector2 point)
    {
        var below = inColumn.Where(walkway => Drop(walkway, point) is > 0 and < FarthestBelow);
        var choice = below.MinBy(walkway => Drop(walkway, point));
        var best = choice is null ? float.MaxValue : Drop(choice, point);
        foreach (var walkway in inColumn)
        {
            var handicapped = -Drop(walkway, point) * HandicapOfAbove;
            if (handicapped > 0 && handicapped <= best)
            {
                choice = walkway;
                best = handicapped;
            }
        }

        return choice;
    }
}
