using Farrowby.Dev.Checking;

namespace Farrowby.Dev.Running;

/// <summary>A room as its scene describes it, before any script has run.</summary>
internal sealed class RoomModel
{
    private const float Leeway = 0.03f;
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

    public Walkways? WalkwayAt(Vector2 point) => All<Walkways>().FirstOrDefault(walkway =>
        Rect.Between(walkway.GetBounds().Min.XY(), walkway.GetBounds().Max.XY()).Inflated(Leeway).Contains(point));

    public bool IsWalkable(Vector2 point)
    {
        var polygons = All<ShapeCollider>().Where(shape => shape.Owner.Tag == Tags.PolygonWalkway).ToList();
        return WalkwayAt(point) is not null
            && (polygons.Count == 0 || polygons.Exists(polygon => Nearby.Any(step => polygon.Contains(point + step))));
    }
}
