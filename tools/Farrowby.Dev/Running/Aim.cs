namespace Farrowby.Dev.Running;

/// <summary>Finds where on the screen a press would land on a given thing, as a player does by looking.</summary>
public static class Aim
{
    private const float RayLength = 30f;
    private const int GridSteps = 21;

    // From the middle outwards, so that the spot found is well inside the target.
    private static readonly Vector2[] Grid =
    [
        .. Enumerable.Range(0, GridSteps * GridSteps)
            .Select(i => (new Vector2(i % GridSteps, i / GridSteps) + new Vector2(0.5f)) / GridSteps)
            .OrderBy(share => Vector2.DistanceSquared(share, new Vector2(0.5f))),
    ];

    /// <summary>A spot where the widget or hotspot is on top; null when it is out of view or covered.</summary>
    public static Vector2? At(SceneObject target)
    {
        var world = target.World;
        if (target.Get<WidgetRect>() is { } widget)
        {
            return Search(world, widget.ScreenArea, point => world.Widgets.TopmostAt(point)?.IsWithin(target) == true);
        }

        return AreaOf(target) is { } area ? Search(world, area, point => InRoomAt(world, point) == target) : null;
    }

    /// <summary>The part of the screen around an object's enabled collider.</summary>
    public static Rect? AreaOf(SceneObject target) =>
        target.GetAll<Collider>().Find(each => each.IsRunning)?.Bounds is { } bounds && target.World.FirstRunning<Camera>() is { } camera
            ? Rect.Between(camera.WorldToScreen(bounds.Min).XY(), camera.WorldToScreen(bounds.Max).XY())
            : null;

    /// <summary>Whether a press here asks for a walk.</summary>
    public static bool IsGround(World world, Vector2 point) => InRoomAt(world, point)?.Tag is Tags.Background or Tags.PolygonWalkway;

    /// <summary>The object of the room that a press along this ray reaches.</summary>
    public static SceneObject? Along(World world, Ray ray) => world.Physics.Cast(ray, RayLength)?.Owner switch
    {
        { Tag: Tags.Background } background => world.Physics.CastAtShapes(ray, RayLength)?.Owner ?? background,
        var other => other,
    };

    /// <summary>The spot nearest the middle of an area that passes a test.</summary>
    public static Vector2? Search(Rect area, Func<Vector2, bool> test) =>
        area.IsEmpty ? null : Grid.Select(share => (Vector2?)(area.Min + (share * area.Size))).FirstOrDefault(point => test(point!.Value));

    private static SceneObject? InRoomAt(World world, Vector2 point) =>
        world.Widgets.TopmostAt(point) is null && world.FirstRunning<Camera>() is { } camera
            ? Along(world, camera.RayThrough(point))
            : null;

    private static Vector2? Search(World world, Rect area, Func<Vector2, bool> test) =>
        Search(area.Intersection(new Rect(Vector2.Zero, world.Screen.Size)), test);
}
