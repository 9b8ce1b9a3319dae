namespace Farrowby.Game.Room;

// The register of the room's floor: its rectangles, its polygons, and the graph over them.
public partial class BackgroundClassInteractive
{
    /// <summary>The time in which her long shadow fades out or back as she steps onto or off a walkway that takes none.</summary>
    private const float ShadowFadeSeconds = 0.25f;

    private readonly List<SceneObject> walkways = [];
    private readonly List<SceneObject> polygonWalkways = [];
    private int walkwaysNamed;

    public WalkingPath? theRelevantWays { get; private set; }

    public bool AreWalkwaysReady() => theRelevantWays is not null;

    public void IndexWalkways()
    {
        walkways.Clear();
        walkwaysNamed = 0;
        World.FindAllTagged(Tags.Walkway).ForEach(AddWalkway);
        if (controllerPoints.Count == 0)
        {
            IndexControllerPoints();
        }
    }

    /// <summary>Builds the graph anew; due after adding or removing walkways.</summary>
    public void FinalizeWalkways() => theRelevantWays = new WalkingPath(walkways);

    public void InvokeFinalizeWalkways()
    {
        CallAfter(nameof(FinalizeWalkways), RebuildDelay);
        theGui.DisableMouseOver();
    }

    // Where every walkway under her feet takes no shadows (a stair, a ladder, a plank), her shadow along the floor fades out.
    private void KeepHerShadowOnTheFloor()
    {
        if (tansyMover?.Owner.Get<Rig>() is not { CastsShadow: true } rig)
        {
            return;
        }

        var feet = tansyMover.GetPosition().XY();
        bool? takesShadow = null;
        foreach (var walkway in walkways)
        {
            if (walkway.ActiveInScene && walkway.Get<Walkways>() is { } floor && FloorSearch.Holds(walkway, feet, exact: false))
            {
                takesShadow = takesShadow is true || floor.TakesShadows;
            }
        }

        rig.CastShadowShown = Maths.MoveTowards(rig.CastShadowShown, takesShadow is false ? 0 : 1, Clock.Delta / ShadowFadeSeconds);
    }

    public void AddWalkway(SceneObject ww)
    {
        // No number is given out twice, or a walkway could be mistaken for one that was removed or is still there.
        ww.Name = $"{WalkingPath.NamePrefix}{walkwaysNamed++}";
        ww.Position = ww.Position.WithZ(Depth.Walkways);
        ww.Get<BoxCollider>()?.Enabled = false;
        walkways.Add(ww);
    }

    public void RemoveWalkway(SceneObject ww)
    {
        if (walkways.Remove(ww))
        {
            ww.Name = WalkingPath.NamePrefix;
        }
        else
        {
            World.Log.Info($"{ww.Name} not found");
        }
    }

    public void AddPolygonWalkway(SceneObject? ww)
    {
        if (ww is not null)
        {
            polygonWalkways.Add(ww);
        }
    }

    /// <summary>The nearest point of the walk polygons; the zero point in a room without any.</summary>
    public Vector3 GetClosestPointOnPWW(Vector3 currentPos) =>
        polygonWalkways.Count > 0 && AreWalkwaysReady() ? SnapToPolygons(currentPos) : Vector3.Zero;

    /// <summary>Unless <paramref name="exact"/>, a little beyond the edges counts too.</summary>
    public bool PositionIsOnWalkway(Vector2 pos, string walkwayName, bool exact) =>
        walkways.Find(walkway => walkway.Name == walkwayName) is { } named && FloorSearch.Holds(named, pos, exact);

    /// <summary>The walkway and the point on it where a walk towards this place ends.</summary>
    public PathFragment ClosestWalkwayToXPosition(float hitPointX, float hitPointY)
    {
        var target = new Vector2(hitPointX, hitPointY);
        var floor = walkways.FindAll(walkway => walkway.ActiveInScene && walkway.Get<Walkways>() is not null);
        if (FloorSearch.Closest(floor, target) is not { } closest)
        {
            World.Log.Info("no relevant walkway");
            return new PathFragment(Vector3.Zero, null);
        }

        var box = WalkingPath.BoxOf(closest);
        return new PathFragment(SnapToPolygons(Vector2.Clamp(target, box.Min.XY(), box.Max.XY()).WithZ(Depth.Heroine)), closest);
    }

    private Vector3 SnapToPolygons(Vector3 point) => theRelevantWays?.GetClosestPointOnPWW(point, polygonWalkways) ?? point;

    private void IndexPolygonWalkways()
    {
        foreach (var polygon in World.FindAllTagged(Tags.PolygonWalkway))
        {
            polygon.Name = $"PolygonWalkway{polygonWalkways.Count}";
            polygon.Position = polygon.Position.WithZ(Depth.Walkways);
            AddPolygonWalkway(polygon);
        }
    }
}
