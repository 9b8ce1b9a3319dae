/*
 * Tests the route search over walkway rectangles without a room or a walker. Add builds a
 * rectangle from its edges and appends it to the shared floor list, from which a WalkingPath is
 * then made. Routes come back as indices into that list, so the order of the Add calls is part of
 * what a test expects. The remaining tests cover the point where two walkways cross and the
 * snapping of a point to a polygon.
 */
namespace Farrowby.Game.Tests.Room;

public sealed class WalkwayGraphTests
{
    private readonly World world = new(new WorldOptions());
    private readonly List<SceneObject> floor = [];

    [Fact]
    public void OfTwoEqualRoutesTheOneOverLaterWalkwaysIsTakenBothWays()
    {
        // The four walkways form a ring, so west and east are joined equally well by index 1 below
        // and index 2 above. The higher index must win in both directions, or she would go one way
        // and return another.
        var west = Add(0, 0, 2, 10);
        Add(0, 0, 10, 2);
        Add(0, 8, 10, 10);
        var east = Add(8, 0, 10, 10);
        var graph = new WalkingPath(floor);

        Assert.Equal([0, 2, 3], graph.ShortestPossibleConnection(west, east));
        Assert.Equal([3, 2, 0], graph.ShortestPossibleConnection(east, west));
    }

    [Fact]
    public void TouchingEdgesConnectAndAnIslandHasNoRoute()
    {
        // The first two share only the line X 4, which counts as a connection. The gap from 8 to 9
        // cuts off the third.
        var (first, touching, island) = (Add(0, 0, 4, 2), Add(4, 0, 8, 2), Add(9, 0, 12, 2));
        var graph = new WalkingPath(floor);

        var leg = Assert.Single(graph.GetPathForWalkwaysStartAndEnd(first, touching, [], new Vector3(1, 1, Depth.Heroine)));
        Near.At(4, 1, leg.GoalVector);
        Assert.Same(touching, leg.GoalWalkWay);
        Assert.Empty(graph.GetPathForWalkwaysStartAndEnd(first, island, [], Vector3.One));
    }

    [Fact]
    public void AFloorOfManyMutuallyTouchingWalkwaysIsSolvedAtOnce()
    {
        // The forty overlap one another, so trying each possible route would never finish. Only
        // the last, from 3.9 to 8.9, reaches the far one at 8.85, and it also touches the first,
        // which leaves one shortest route.
        for (var i = 0; i < 40; i++)
        {
            Add(i * 0.1f, 0, 5 + i * 0.1f, 2);
        }

        var far = Add(8.85f, 0, 12, 2);

        Assert.Equal([0, 39, 40], new WalkingPath(floor).ShortestPossibleConnection(floor[0], far));
    }

    [Fact]
    public void NoLegIsMadeIntoAWalkwayThatTheWalkerAlreadyStandsOn()
    {
        var (first, _, third) = (Add(0, 0, 4, 2), Add(2, 0, 8, 2), Add(7, 0, 12, 2));

        // At X 3 the walker is on the first and the second walkway alike, so only the leg into the
        // third remains.
        var legs = new WalkingPath(floor).GetPathForWalkwaysStartAndEnd(first, third, [], new Vector3(3, 1, Depth.Heroine));

        Assert.Same(third, Assert.Single(legs).GoalWalkWay);
    }

    [Fact]
    public void TheCrossingLeansTowardsTheWalkerAndIsFoundEvenWhereBothScansMiss()
    {
        static Bounds Box(float left, float bottom, float right, float top) =>
            new(new Vector3(left + right, bottom + top, 0) / 2, new Vector3(right - left, top - bottom, 0));

        // The boxes overlap from X 6 to 8. The crossing is at 6, the side nearer to the walker.
        Near.At(6, 1, Crossing.Between(Box(0, 0, 8, 2), Box(6, 0, 14, 2), new Vector3(1, 1, 0)));

        // Two slivers that cross between the points of either scan.
        Near.At(3.005f, 2.005f, Crossing.Between(Box(0, 2.004f, 10, 2.006f), Box(3.004f, 0, 3.006f, 10), Vector3.One), 0.001f);
    }

    /// <summary>
    /// The polygon reaches beyond the walkway, from X 4 to 6. A point inside both stays, and one
    /// outside the polygon moves to its edge. From (9, 1) the nearest edge is at X 6, off the
    /// walkway, so the point comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2, 1)]
    [InlineData(2, 3, 2, 1.5f)]
    [InlineData(0.2f, 1, 1, 1)]
    [InlineData(9, 1, 9, 1)]
    public void APointSnapsToTheNearestPolygonEdgeThatLiesOnAWalkway(float x, float y, float snappedX, float snappedY)
    {
        Add(0, 0, 4, 2);
        var polygon = world.Create("Ground");
        polygon.Layer = WalkingPath.PolygonLayer;
        polygon.Add<ShapeCollider>().Outlines = [[new(1, 0.5f), new(6, 0.5f), new(6, 1.5f), new(1, 1.5f)]];

        Near.At(snappedX, snappedY, new WalkingPath(floor).GetClosestPointOnPWW(new Vector3(x, y, 5), [polygon]));
    }

    private SceneObject Add(float left, float bottom, float right, float top)
    {
        var walkway = world.Create($"{WalkingPath.NamePrefix}{floor.Count}");
        walkway.Position = new Vector3((left + right) / 2, (bottom + top) / 2, Depth.Walkways);
        walkway.Add<Patch>().Size = new Vector2(right - left, top - bottom);
        walkway.Add<Walkways>();
        floor.Add(walkway);
        return walkway;
    }
}
