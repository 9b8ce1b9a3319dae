namespace Farrowby.Game.Room;

public sealed partial class WalkingPath
{
    /// <summary>The physics layer of the walk polygons.</summary>
    public const int PolygonLayer = 9;

    private const float SnapReach = 10;
    private const float NearEnough = 0.01f;

    private static readonly Vector2[] SnapDirections =
        [new(0, -1), new(0, 1), new(1, 0), new(-1, 0), new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    /// <summary>Whether the point lies strictly inside the walkway.</summary>
    public static bool PointIsOnWalkway(Vector2 point, SceneObject walkway)
    {
        var box = BoxOf(walkway);
        return Vector2.LessThanAll(Vector2.Abs(point - box.Centre.XY()), box.Extents.XY());
    }

    public bool WalkwayInPosition(Vector2 pos) => walkways.Exists(walkway => walkway.IsAlive() && PointIsOnWalkway(pos, walkway));

    /// <summary>
    /// The point itself when a walk polygon holds it; else the nearest polygon edge in one of eight directions that lies on
    /// a walkway; else the point all the same.
    /// </summary>
    public Vector3 GetClosestPointOnPWW(Vector3 currentPoint, IReadOnlyList<SceneObject> polyWalkways)
    {
        var point = currentPoint.XY();
        var polygons = polyWalkways.Where(polygon => polygon.IsAlive()).ToList();
        if (polygons.Count == 0 || polygons.Exists(polygon => polygon.Get<ShapeCollider>()?.Contains(point) ?? false))
        {
            return currentPoint;
        }

        var closest = point;
        var shortest = float.MaxValue;
        foreach (var direction in SnapDirections)
        {
            var hit = World.Current.Physics.CastInPlane(point, Vector2.Normalize(direction), SnapReach, PolygonLayer);
            if (shortest >= NearEnough && hit is { } edge && edge.Distance < shortest && WalkwayInPosition(edge.Point.XY()))
            {
                closest = edge.Point.XY();
                shortest = edge.Distance;
            }
        }

        return new Vector3(closest, currentPoint.Z);
    }

    public Vector3 GetClosestPointOnPWWForEndVector(Vector3 endVector, IReadOnlyList<SceneObject>? polyWalkways) =>
        GetClosestPointOnPWW(endVector, polyWalkways ?? []);
}
