namespace Farrowby.Dev.Running;

/// <summary>Finds where on the screen a press would land on a given thing, as a player does by looking.</summary>
public static class Aim
{
    // Finer than the search for a hint marker's spot, so that thin things are found too.
    private const int GridSteps = 21;

    /// <summary>A spot where the widget or hotspot is on top; null when it is out of view or covered.</summary>
    public static Vector2? At(SceneObject target)
    {
        var world = target.World;
        if (target.Get<WidgetRect>() is { } widget)
        {
            return Search(widget.ScreenArea.Intersection(ScreenOf(world)), point => world.Widgets.TopmostAt(point)?.IsWithin(target) == true);
        }

        return PressRay.AreaOf(target) is { } area
            ? PressRay.SpotOn(target, area.Intersection(ScreenOf(world)), GridSteps, point => world.Widgets.TopmostAt(point) is null)
            : null;
    }

    /// <summary>Whether a press here asks for a walk.</summary>
    public static bool IsGround(World world, Vector2 point) =>
        world.Widgets.TopmostAt(point) is null && PressRay.At(world, point) is { IsGround: true };

    /// <summary>The spot nearest the middle of an area that passes a test.</summary>
    public static Vector2? Search(Rect area, Func<Vector2, bool> test) => area.FromTheMiddle(GridSteps, test);

    private static Rect ScreenOf(World world) => new(Vector2.Zero, world.Screen.Size);
}
