/*
 * Checks where the camera goes in a yard room under different camera modes: after walks, beams,
 * scripted moves and axis locks, and also its lens, its allocations at rest and the scenery that
 * slides against it. Yard and RoomSessions.YardWith write the mode and extra objects into the
 * room's YAML and return a running GameSession. The tests then steer it with WalkTo, Wait and Step
 * and compare positions through Near or with a tolerance, because following is gradual and needs
 * game time to finish.
 */
using Farrowby.Dev.Running;

namespace Farrowby.Game.Tests.Room;

public sealed class CameraTests
{
    /// <summary>
    /// The furthest the camera's centre goes to either side of zero: a walk to -9 ends with the
    /// camera at -5.48, and a beam to 40 ends at 5.48.
    /// </summary>
    private const float LimitX = 5.48f;
    private const float LimitY = 0.645f;

    /// <summary>
    /// These are entries of a YAML flow mapping, spliced into the room's objects by YardWith.
    /// Further entries must therefore be joined with a comma, as the parallax test does.
    /// </summary>
    private const string Bodies = """
        CameraRB: { use: /rooms/kinds.yaml#camera-body },
        CameraRB3D: { use: /rooms/kinds.yaml#camera-body-3d }
        """;

    /// <summary>
    /// Holds the plane body alone, with UseNewMovingCamera switched on, so that PlaneBody is run
    /// through the same walk in both settings.
    /// </summary>
    private const string CarryingBody =
        "CameraRB: { use: /rooms/kinds.yaml#camera-body, RBScript: { UseNewMovingCamera: true } }";

    [Theory]
    [InlineData(CameraMode.Escort, Bodies)]
    [InlineData(CameraMode.ComfortZone, Bodies)]
    [InlineData(CameraMode.Chained, Bodies)]
    [InlineData(CameraMode.PlaneBody, Bodies)]
    [InlineData(CameraMode.PlaneBody, CarryingBody)]
    [InlineData(CameraMode.SpaceBody, Bodies)]
    public void ItFollowsHerSmoothlyAndNeverSeesPastThePicture(CameraMode mode, string bodies)
    {
        var game = Yard(mode, bodies);
        var before = game.Camera.Position;
        // The handler compares each step with the one before, so a jump in the middle of a walk
        // fails even when the end position is right. It is attached after the session has settled,
        // which keeps the camera's first placement out of the comparison.
        game.Stepped += () =>
        {
            var place = game.Camera.Position;
            Assert.True(MathF.Abs(place.X) < LimitX + 0.1f && MathF.Abs(place.Y) < LimitY + 0.1f, $"It strayed to {place}.");
            Assert.True(Vector3.Distance(place, before) < 0.2f, $"It jumped from {before} to {place}.");
            before = place;
        };

        game.WalkTo(-9, -3.4f);
        game.Wait(6);
        // She stands at -9, beyond the limit, so the camera stops at -5.48. The next walk ends at
        // 2.5, inside the limits, so there the camera has to reach her.
        Assert.Equal(-LimitX, game.Camera.Position.X, 0.1f);

        game.WalkTo(2.5f, -4.5f);
        game.Wait(6);
        Assert.Equal(2.5f, game.Camera.Position.X, 0.2f);
        Assert.Equal(Depth.Camera, game.Camera.Position.Z, 0.001f);
    }

    [Theory]
    [InlineData(CameraMode.Escort, -2)]
    [InlineData(CameraMode.ComfortZone, -2)]
    [InlineData(CameraMode.Chained, -2)]
    [InlineData(CameraMode.PlaneBody, -2)]
    [InlineData(CameraMode.Still, -9)]
    public void ItStaysPutWhileSheKeepsToTheMiddleAndAStillOneAlways(CameraMode mode, float x)
    {
        // She starts at x 0, straight in front of the camera, so a walk to -2 is a small departure
        // that the following modes must ignore. Still is sent to -9, where a following camera
        // would have moved.
        var game = RoomSessions.YardWith($"CameraControllerInUse: {mode}, TansysStartPosition: [0, -4.3, 21.99]", Bodies);

        game.WalkTo(x, -4.1f);
        game.Wait(4);

        Near.At(0, 0, game.Camera);
    }

    [Theory]
    [InlineData(CameraMode.Escort, 1, 1)]
    [InlineData(CameraMode.Escort, 40, LimitX)]
    [InlineData(CameraMode.ComfortZone, 4, 4)]
    [InlineData(CameraMode.Chained, 4, 4)]
    [InlineData(CameraMode.PlaneBody, 40, LimitX)]
    public void ABeamPlacesItAtOnceWithinItsLimits(CameraMode mode, float x, float expected)
    {
        var game = Yard(mode);

        // A single step follows the beam, too little time for a glide, so the camera must have
        // been placed directly. Targets 1 and 4 are kept, while 40 is cut to 5.48.
        ObjectInteractive.theCalls.BeamCamera(new Vector3(x, 0, Depth.Camera));
        game.Step();

        Near.At(expected, 0, game.Camera, within: 0.05f);
    }

    [Fact]
    public void AfterABeamTheComfortZoneStillHolds()
    {
        var game = RoomSessions.YardWith("CameraControllerInUse: ComfortZone, TansysStartPosition: [0, -4.3, 21.99]");
        game.Room.followTansyWithCamera = true;
        ObjectInteractive.theCalls.BeamCamera(new Vector3(0.1f, 0, Depth.Camera));

        // She ends 1.1 to the left of the beamed camera, which must stay at 0.1 rather than centre
        // on her.
        game.Room.MoveTansyToPosition(ObjectInteractive.OnFloor(-1, -4));
        game.FinishWalk();

        Near.At(0.1f, 0, game.Camera);
    }

    [Fact]
    public void AFollowingCameraThatAScriptHasTakenDoesNotDriftBackInALongScene()
    {
        var game = Yard(CameraMode.ComfortZone);
        game.WalkTo(-1, -4);

        // She is left standing at -1, four units from the scripted target, so a camera that
        // resumed following would show it within the fifteen seconds.
        game.Room.QMoveCamera(new Vector3(3, 0.3f, 0), 1);
        game.Wait(15);

        Near.At(3, 0.3f, game.Camera);
    }

    [Theory]
    [InlineData(CameraMode.Escort, 0)]
    [InlineData(CameraMode.ComfortZone, 0)]
    [InlineData(CameraMode.Chained, 0)]
    [InlineData(CameraMode.PlaneBody, Depth.Camera)]
    public void AScriptTakesItAwayUntilSheWalksAgain(CameraMode mode, float depth)
    {
        var game = Yard(mode);

        // The target's Z is 0. Escort, ComfortZone and Chained end at that depth, while PlaneBody
        // keeps Depth.Camera, hence the depth column in the data.
        game.Room.QMoveCamera(new Vector3(3, 0.3f, 0), 1);
        game.Wait(6);
        Near.At(3, 0.3f, game.Camera, within: 0.06f);
        Assert.Equal(depth, game.Camera.Position.Z, 0.001f);

        // Her next walk hands the camera back to its mode, so it leaves 3 and catches up with her
        // at -3.
        game.WalkTo(-3, -4.5f);
        game.Wait(6);
        Assert.Equal(-3, game.Camera.Position.X, 0.2f);
    }

    [Theory]
    [InlineData(CameraMode.Escort)]
    [InlineData(CameraMode.ComfortZone)]
    [InlineData(CameraMode.Chained)]
    [InlineData(CameraMode.PlaneBody)]
    [InlineData(CameraMode.SpaceBody)]
    public void ALockedAxisHoldsUntilItIsFreed(CameraMode mode)
    {
        var game = RoomSessions.YardWith($"CameraControllerInUse: {mode}, TansysStartPosition: [0, -4.3, 21.99]", Bodies);

        game.Room.theCameraController!.DisableTheHorizontalMovement(true);
        game.WalkTo(-7, -3.4f);
        game.Wait(3);
        // No tolerance here: with the axis locked the camera must not have moved at all, although
        // she is seven units away.
        Assert.Equal(0, game.Camera.Position.X);

        game.Room.theCameraController!.DisableTheHorizontalMovement(false);
        game.WalkTo(-9, -3.4f);
        game.Wait(6);
        Assert.Equal(-LimitX, game.Camera.Position.X, 0.1f);
    }

    [Fact]
    public void ABodySentSidewaysLocksItselfThereWhenAskedTo()
    {
        var game = Yard(CameraMode.PlaneBody);
        var body = game.Find(RBScript.ObjectName).Get<RBScript>()!;

        // The move asks to return to her afterwards, but the lock requested next takes hold on
        // arrival. That is why the camera is still near 3 after she has walked to -5.
        body.MoveRBToHorizontalPosition(new Vector3(3, 0, 0), goToTansyAfterwards: true);
        body.DisableHorizontalMovementAfterMovement();
        game.Wait(5);
        game.WalkTo(-5, -3.4f);
        game.Wait(2);

        Assert.Equal(3, game.Camera.Position.X, 0.15f);
    }

    [Theory]
    [InlineData(1920, 1080, false, 29.98125f)]
    [InlineData(1440, 1080, false, 39.45f)]
    [InlineData(2160, 1080, false, 29.5875f)]
    [InlineData(1920, 1080, true, 5.38f)]
    [InlineData(1440, 1080, true, 7.1733f)]
    public void TheLensShowsTheSameWidthOnEveryScreen(int width, int height, bool fullScreen, float opening)
    {
        var lens = RoomSessions.YardWith($"FullScreen: {fullScreen}", screen: (width, height)).Camera.Get<Camera>()!;

        // Full screen uses an orthographic lens, whose size times the aspect ratio stays constant:
        // 5.38 × 16/9 and 7.1733 × 4/3 both give about 9.564. Otherwise the field of view is what
        // widens on a narrower screen, 39.45 at 4:3 against 29.98 at 16:9.
        Assert.Equal(fullScreen, lens.Orthographic);
        Assert.Equal(opening, fullScreen ? lens.OrthographicSize : lens.FieldOfView, 0.001f);
    }

    [Theory]
    [InlineData(CameraMode.ComfortZone)]
    [InlineData(CameraMode.PlaneBody)]
    [InlineData(CameraMode.SpaceBody)]
    public void ARoomAtRestAllocatesNextToNothing(CameraMode mode)
    {
        const int frames = 100;
        var game = Yard(mode);
        game.WalkTo(2, -4.5f);
        game.Wait(8);

        // The walk and the eight seconds before this let the camera come to rest, so their
        // allocations are not counted. The counter covers the current thread, and the integer
        // division drops the remainder: 6,450 bytes over 100 frames counts as 64 and passes.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(frames);

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / frames, 0, 64);
    }

    [Fact]
    public void NearScenerySlidesFurtherThanTheRoomAndLiesAsDrawnWhereTheCameraFacesIt()
    {
        const float amount = 0.5f;
        var game = RoomSessions.YardWith(
            "CameraControllerInUse: PlaneBody",
            Bodies + ", Bush: { at: [-9, -5, 22], Parallax: { Amount: 0.5 } }, Post: { at: [1, -5, 22], Parallax: { Amount: 0.5 } }");

        // The bush lies beyond the camera's reach, so it is seen as drawn from the nearest place the camera can go.
        (string Name, Vector2 Drawn, Vector2 FacedFrom)[] pieces =
            [("Bush", new(-9, -5), new(-LimitX, -LimitY)), ("Post", new(1, -5), new(1, -LimitY))];
        foreach (var (x, y) in new[] { (-9f, -3.4f), (2.5f, -4.5f), (9f, -3.4f) })
        {
            game.WalkTo(x, y);
            game.Wait(6);
            var camera = game.Camera.Position.XY();
            foreach (var (name, drawn, facedFrom) in pieces)
            {
                // A piece slides against the camera by half the distance between the camera and
                // the place it is faced from. With the camera at x 2.5 the post, drawn at 1,
                // should lie at 1 - (2.5 - 1) × 0.5 = 0.25.
                var expected = drawn - ((camera - facedFrom) * amount);
                Near.At(expected.X, expected.Y, game.Find(name), within: 0.03f);
            }
        }

        game.WalkTo(1, -4.5f);
        game.Wait(6);
        // Facing the post brings the offset back to zero, which checks its drawn place without
        // going through the formula above.
        Assert.Equal(1, game.Find("Post").Position.X, 0.1f);
    }

    private static GameSession Yard(CameraMode mode, string bodies = Bodies) =>
        RoomSessions.YardWith($"CameraControllerInUse: {mode}", bodies);
}
