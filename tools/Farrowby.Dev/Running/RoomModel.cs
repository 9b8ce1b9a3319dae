using Farrowby.Dev.Checking;

namespace Farrowby.Dev.Running;

/// <summary>A room as its scene describes it, before any script has run.</summary>
internal sealed class RoomModel
{
    private const float Leeway = 0.03f;

    /// <summary>How far from a walkway a figure may stand and still be taken to stand at its depth, in units.</summary>
    private const float CloseBy = 1.5f;

    private static readonly Vector2[] Nearby = [default, new(Leeway, 0f), new(-Leeway, 0f), new(0f, Leeway), new(0f, -Leeway)];

    private RoomModel(World world, List<SceneObject> objects, BackgroundClassInteractive script, GameSource code)
    {
        World = world;
        Objects = objects;
        Script = script;
        Source = new RoomSource(script, code);
    }

    public World World { get; }

    /// <summary>All its objects, inactive ones included.</summary>
    public IReadOnlyList<SceneObject> Objects { get; }

    public BackgroundClassInteractive Script { get; }

    public RoomSource Source { get; }

    /// <summary>The model of a level, or null when that is no room.</summary>
    /// <param name="code">The code that the room's scripts are read from; the game's own when none is given.</param>
    public static RoomModel? Of(ContentLibrary content, int level, GameSource? code = null)
    {
        var world = Exhibit.NewWorld(content);
        var objects = world.Inspect(content.Load<SceneFile>(content.Levels[level])).SelectMany(root => root.SelfAndDescendants()).ToList();
        return world.FirstRunning<BackgroundClassInteractive>() is { } script ? new RoomModel(world, objects, script, code ?? GameSource.Game) : null;
    }

    public IEnumerable<T> All<T>()
        where T : class => Objects.SelectMany(each => each.GetAll<T>());

    public Walkways? WalkwayAt(Vector2 point) => All<Walkways>().FirstOrDefault(walkway => AreaOf(walkway).Contains(point));

    /// <summary>
    /// The scale that Tansy has with her feet at this point: that of the walkway under it or close by, as behind a counter.
    /// Further off, the ground at the height of the feet lies at one depth, so a figure out on a boat is measured by the
    /// walkway nearest to it that reaches that height; only where none does, by the nearest of all.
    /// </summary>
    public float DepthAt(Vector2 point)
    {
        var floor = All<Walkways>().Where(walkway => walkway.Owner.ActiveInScene)
            .Select(walkway => (Walkway: walkway, Area: AreaOf(walkway)))
            .ToList();
        float Distance(Rect area) => Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max));
        var byDistance = floor.OrderBy(each => Distance(each.Area)).ToList();
        var chosen = byDistance.FirstOrDefault(each => Distance(each.Area) <= CloseBy).Walkway
            ?? byDistance.FirstOrDefault(each => each.Area.Min.Y <= point.Y && point.Y <= each.Area.Max.Y).Walkway
            ?? byDistance.FirstOrDefault().Walkway;
        return chosen?.ScaleAt(point.Y) ?? 1;
    }

    public bool IsWalkable(Vector2 point)
    {
        var polygons = All<ShapeCollider>().Where(shape => shape.Owner.Tag == Tags.PolygonWalkway).ToList();
        return WalkwayAt(point) is not null
            && (polygons.Count == 0 || polygons.Exists(polygon => Nearby.Any(step => polygon.Contains(point + step))));
    }

    // The part of the floor plane that a walkway covers, with the leeway that a point on its edge needs.
    private static Rect AreaOf(Walkways walkway) =>
        Rect.Between(walkway.GetBounds().Min.XY(), walkway.GetBounds().Max.XY()).Inflated(Leeway);
}
