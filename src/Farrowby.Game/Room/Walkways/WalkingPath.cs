using System.Globalization;

namespace Farrowby.Game.Room;

/// <summary>The graph of a room's touching walkways, which finds the legs that lead from one walkway to another.</summary>
public sealed partial class WalkingPath
{
    /// <summary>A walkway's name is this followed by its number.</summary>
    public const string NamePrefix = "Walkway";

    private const int NoNumber = -1;

    private readonly List<SceneObject> walkways;
    private readonly OrderedDictionary<int, SceneObject> walkwayNoToObj = [];
    private readonly Dictionary<int, List<int>> walkwaysAndTheirConnections = [];

    /// <param name="walkways">The room's own list. Walkways added to it later are floor, but no route crosses them.</param>
    public WalkingPath(List<SceneObject> walkways)
    {
        this.walkways = walkways;
        foreach (var walkway in walkways.Where(walkway => walkway.IsAlive() && GetNoForWalkwayObject(walkway) != NoNumber))
        {
            var number = GetNoForWalkwayObject(walkway);
            while (!walkwayNoToObj.TryAdd(number, walkway))
            {
                number++;
            }
        }

        CalculateAllConnectionsNew();
    }

    public static int GetNoForWalkwayObject(SceneObject ww) =>
        ww.Name.Length > NamePrefix.Length
        && int.TryParse(ww.Name.AsSpan(NamePrefix.Length), CultureInfo.InvariantCulture, out var number)
            ? number
            : NoNumber;

    public static Bounds BoxOf(SceneObject walkway) => walkway.Get<Walkways>()?.GetBounds() ?? default;

    public SceneObject? WalkwayForNo(int no) => walkwayNoToObj.GetValueOrDefault(no).IfAlive();

    public bool ConnectionExistsBetweenTwoWalkways(int a, int b) => walkwaysAndTheirConnections[a].Contains(b);

    /// <summary>The numbers along a shortest route, from start to end; empty when the two are not connected.</summary>
    public List<int> ShortestPossibleConnection(SceneObject startWW, SceneObject endWW)
    {
        var start = GetNoForWalkwayObject(startWW);
        var end = GetNoForWalkwayObject(endWW);
        if (!walkwayNoToObj.ContainsKey(start) || !walkwayNoToObj.ContainsKey(end))
        {
            return [];
        }

        // Ties are always broken from the later walkway's side, so the way back is the way there.
        if (walkwayNoToObj.IndexOf(start) > walkwayNoToObj.IndexOf(end))
        {
            return Route(start, end);
        }

        var route = Route(end, start);
        route.Reverse();
        return route;
    }

    /// <summary>The legs that cross from walkway to walkway; the last leg, to the destination itself, is the caller's.</summary>
    public List<PathFragment> GetPathForWalkwaysStartAndEnd(
        SceneObject? startWW, SceneObject? endWW, IReadOnlyList<SceneObject> polyWalkways, Vector3 startPoint)
    {
        if (startWW is null || endWW is null || startWW == endWW)
        {
            return [new PathFragment(Vector3.Zero, null)];
        }

        var route = ShortestPossibleConnection(startWW, endWW);
        var legs = new List<PathFragment>();
        for (var i = 1; i < route.Count; i++)
        {
            if (WalkwayForNo(route[i - 1]) is { } from && WalkwayForNo(route[i]) is { } into
                && (i > 1 || !PointIsOnWalkway(startPoint.XY(), into)))
            {
                var crossing = Crossing.Between(BoxOf(from), BoxOf(into), startPoint);
                legs.Add(new PathFragment(GetClosestPointOnPWW(crossing, polyWalkways).WithZ(Depth.Heroine), into));
            }
        }

        return legs;
    }

    private void CalculateAllConnectionsNew()
    {
        foreach (var (number, walkway) in walkwayNoToObj)
        {
            var box = BoxOf(walkway);
            var touching = walkwayNoToObj.Where(other => other.Key != number && BoxOf(other.Value).Intersects(box));
            walkwaysAndTheirConnections[number] = [.. touching.Select(other => other.Key)];
        }
    }

    private List<int> Route(int from, int to)
    {
        var stepsLeft = StepsTo(to);
        if (!stepsLeft.TryGetValue(from, out var steps))
        {
            return [];
        }

        List<int> route = [from];
        while (steps-- > 0)
        {
            route.Add(walkwaysAndTheirConnections[route[^1]].FindLast(next => stepsLeft[next] == steps));
        }

        return route;
    }

    private Dictionary<int, int> StepsTo(int goal)
    {
        var steps = new Dictionary<int, int> { [goal] = 0 };
        var frontier = new Queue<int>([goal]);
        while (frontier.TryDequeue(out var node))
        {
            foreach (var neighbour in walkwaysAndTheirConnections[node])
            {
                if (steps.TryAdd(neighbour, steps[node] + 1))
                {
                    frontier.Enqueue(neighbour);
                }
            }
        }

        return steps;
    }
}
