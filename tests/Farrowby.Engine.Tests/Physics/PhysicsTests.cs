/*
 * Checks ray casts against boxes and outlined shapes, and the motion of a pushed body. The cast
 * tests play a small scene from YAML text and compare the name of the object hit. The body test
 * builds its world in code, with Pusher applying a steady force on the physics steps.
 */
namespace Farrowby.Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    private readonly TempContent content = new();

    public void Dispose() => content.Dispose();

    /// <summary>
    /// The wall is 20 units from the ray's start, so a length of 15 falls short. The box spans x 2
    /// to 4 and stands in front of it, and the hidden box at -3 lets the ray through.
    /// </summary>
    [Theory]
    [InlineData(0f, 30f, "Wall")]
    [InlineData(0f, 15f, null)]
    [InlineData(3.9f, 30f, "Box")]
    [InlineData(4.1f, 30f, "Wall")]
    [InlineData(-3f, 30f, "Wall")]
    public void ARayHitsTheNearestEnabledBox(float x, float length, string? expected)
    {
        var world = content.Play("""
            Wall: { z: 22, BoxCollider: { Size: [20, 10, 0] } }
            Box: { at: [3, 0, 21], scale: 2, BoxCollider: }
            Hidden: { at: [-3, 0, 21], hidden: true, BoxCollider: }
            """);

        Assert.Equal(expected, world.Physics.Cast(new Ray(new Vector3(x, 0f, 2f), Vector3.UnitZ), length)?.Owner.Name);
    }

    [Theory]
    [InlineData(0.5f, 3f, "Floor")]
    [InlineData(3f, 3f, null)]
    [InlineData(2.2f, 0.2f, "Label")]
    [InlineData(2.8f, 0.8f, "Crate")]
    public void AmongShapesTheNearerWinsAndAtOneDepthTheSmaller(float x, float y, string? expected)
    {
        // The floor is an L, and (3, 3) lies in its open part. Crate and label share a depth, so
        // the smaller label wins at (2.2, 0.2); at (2.8, 0.8) the crate is 0.02 nearer than the
        // floor.
        var world = PlayShapes();

        Assert.Equal(expected, world.Physics.CastAtShapes(new Ray(new Vector3(x, y, 2f), Vector3.UnitZ), 30f)?.Owner.Name);
    }

    [Fact]
    public void ACastInThePlaneKeepsToItsLayerAndLength()
    {
        var physics = PlayShapes().Physics;

        // The ray starts at the crate's corner, but the crate is not on layer 9. It meets the
        // floor at (2, 1), and the distance is the true length, though the direction given is not
        // of length 1.
        var hit = physics.CastInPlane(new Vector2(3f, 2f), new Vector2(-1f, -1f), 10f, layer: 9);

        Assert.Equal("Floor", hit?.Owner.Name);
        Assert.Equal(MathF.Sqrt(2f), hit!.Value.Distance, 1e-4f);
        // The floor's upright arm ends at x 1, 2 units away, just beyond the length of 1.9.
        Assert.Null(physics.CastInPlane(new Vector2(3f, 3f), -Vector2.UnitX, 1.9f, layer: 9));
    }

    [Fact]
    public void APushedBodyReachesItsTopSpeedWhateverTheFrameRateAndRestsInAPause()
    {
        var world = new World(new WorldOptions());
        var body = world.Create("Ball").Add(new PlaneBody { Mass = 0.06f, Drag = 8f, Interpolate = true });
        body.Owner.Add<Pusher>();
        body.Owner.Position = new Vector3(-5f, 1f, 22f);

        world.Step(1f);
        world.Pass(1f);
        var place = body.Owner.Position;
        world.Clock.Scale = 0f;
        world.Pass(1f);

        // Drag balances the push at force / mass / drag = 2.4 / 0.06 / 8 = 5 units a second.
        Assert.Equal(2.4f / 0.06f / 8f, body.Velocity.X, 0.01f);
        // Two seconds at 5 from x -5 would reach 5; the time spent gathering speed costs about 5 /
        // 8, which leaves 4.375.
        Assert.InRange(place.X, 4.1f, 4.5f);
        // With the clock's scale at 0 the last second moves nothing, and the push along x has left
        // y and z alone.
        Assert.Equal(place with { Y = 1f, Z = 22f }, body.Owner.Position);
    }

    private World PlayShapes() => content.Play("""
        Floor: { z: 22.02, layer: 9, ShapeCollider: { Outlines: [[[0, 0], [4, 0], [4, 1], [1, 1], [1, 4], [0, 4]]] } }
        Crate: { at: [2, 0, 22], scale: [1, 2], ShapeCollider: { Outlines: &square [[[0, 0], [1, 0], [1, 1], [0, 1]]] } }
        Label: { at: [2, 0, 22], scale: 0.5, ShapeCollider: { Outlines: *square } }
        """);

    private sealed class Pusher : Component
    {
        protected override void OnPhysicsStep() => Get<PlaneBody>()!.Push(new Vector2(2.4f, 0f));
    }
}
