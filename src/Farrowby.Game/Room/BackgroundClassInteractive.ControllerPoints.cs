/*
 * Keeps the points for gamepad walking in a dictionary from position to scene object.
 * IndexControllerPoints fills it from the tagged objects or, in a room that has none, computes
 * both ends of the active walkways with EndOf and stores them without an object.
 * PointsReachableFrom narrows the choice to a point's own connections.
 */
namespace Farrowby.Game.Room;

// The points that a gamepad walks the heroine between.
public partial class BackgroundClassInteractive
{
    private OrderedDictionary<Vector2, SceneObject?> controllerPoints = [];
    private bool createdOnTheFly;

    public int GetNoOfControllerPoints() => controllerPoints.Count;

    public void SetControllerPoints(OrderedDictionary<Vector2, SceneObject?> cp)
    {
        if (cp.Count > 0)
        {
            // The caller's dictionary is kept, not copied, so a later IndexControllerPoints clears
            // that same instance.
            controllerPoints = cp;
        }
    }

    /// <summary>Takes in the scene's active points; a room without any gets one at each end of its floor.</summary>
    public void IndexControllerPoints()
    {
        CollectControllerPoints();
        if (World.FindTagged(Tags.Controller) is not null)
        {
            return;
        }

        var floor = walkways.Where(walkway => walkway.ActiveInScene).Select(WalkingPath.BoxOf).ToList();
        if (floor.Count > 0)
        {
            controllerPoints[EndOf(floor, side: -1)] = null;
            controllerPoints[EndOf(floor, side: 1)] = null;
            createdOnTheFly = true;
        }
    }

    public float DetermineWidthBGInWorldCoordinates() => Get<BoxCollider>()?.Bounds.Size.X ?? Backdrop.SizeOf(Owner).X;

    private void CollectControllerPoints()
    {
        controllerPoints.Clear();
        foreach (var point in World.FindAllTagged(Tags.Controller).Where(point => !point.Position.IsZero()))
        {
            // Add throws if two points share the same x and y.
            controllerPoints.Add(point.Position.XY(), point);
        }
    }

    /// <summary>The floor's outermost point on the left (-1) or right (1), pulled in where it runs out of the picture.</summary>
    private Vector2 EndOf(List<Bounds> floor, int side)
    {
        var half = DetermineWidthBGInWorldCoordinates() / 2;
        var end = new Vector2(float.MinValue, 0);
        foreach (var box in floor)
        {
            // Multiplying by side mirrors the left end to the right, so one comparison serves
            // both. For side -1, a box centred at -3 with extent 5 gives inner -2 and outer 8;
            // with half at 6 the end is cut to 6 and returned as -6.
            var inner = box.Centre.X * side - box.Extents.X;
            var outer = box.Centre.X * side + box.Extents.X;
            if (outer > end.X)
            {
                end = new Vector2(half > 0.1f && inner < half && half < outer ? half : outer, box.Centre.Y);
            }
        }

        return end with { X = end.X * side };
    }

    /// <summary>
    /// A point without connections leads to every indexed point; listed ones must be alive and
    /// stand exactly at an indexed position.
    /// </summary>
    private IEnumerable<Vector2> PointsReachableFrom(SceneObject? point) =>
        point?.Get<ControllerPointScript>() is { possibleConnections: [_, ..] connections }
            ? connections.Where(other => other.IsAlive()).Select(other => other.Position.XY()).Where(controllerPoints.ContainsKey)
            : controllerPoints.Keys;
}
