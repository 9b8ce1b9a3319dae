namespace Farrowby.Dev.Playing;

/// <summary>Finds the way along a room's gamepad points, as a person does by looking at the ground.</summary>
internal static class PadPaths
{
    /// <summary>The points to pass in turn; none where they would bring her no nearer to the goal.</summary>
    public static List<Vector2> Between(Vector2 start, Vector2 goal)
    {
        if (World.Current.FindAllTagged(Tags.Controller).MinBy(point => Distance(point, start)) is not { } first)
        {
            return [];
        }

        var (last, way) = WaysFrom(first).MinBy(each => Distance(each.Key, goal));
        return last != first && Distance(last, goal) < Vector2.Distance(start, goal) ? way : [];
    }

    private static float Distance(SceneObject point, Vector2 place) => Vector2.Distance(point.Position.XY(), place);

    private static Dictionary<SceneObject, List<Vector2>> WaysFrom(SceneObject first)
    {
        Dictionary<SceneObject, List<Vector2>> ways = new() { [first] = [] };
        Queue<SceneObject> open = new([first]);
        while (open.TryDequeue(out var point))
        {
            foreach (var next in point.Get<ControllerPointScript>()?.possibleConnections ?? [])
            {
                if (next.IsAlive() && next.ActiveInScene && ways.TryAdd(next, [.. ways[point], next.Position.XY()]))
                {
                    open.Enqueue(next);
                }
            }
        }

        return ways;
    }
}
