namespace Farrowby.Game.Room;

// Walking with the stick, from one controller point to the next.
public partial class BackgroundClassInteractive
{
    private const float AngleThatStops = 90;
    private const float AngleThatKeepsGoing = 50;
    private const float ArrivalDistance = 0.6f;

    /// <summary>How much better a point must score to take her off the one that she is heading for.</summary>
    private const float ClearLead = 0.5f;

    // Outlives the room, so that a stick still held from the last room does not walk her on at once.
    private static readonly RunLocal<StickState> Stick = new(() => new StickState());

    private SceneObject? nextControllerPointObject;
    private SceneObject? previousControllerPointObject;
    private Vector2 aimForWithGamePad;

    private bool IsHeadingForAnEnd => nextControllerPointObject is null
        ? createdOnTheFly
        : nextControllerPointObject.Get<ControllerPointScript>() is { IsEndPoint: true } or { possibleConnections: [_] };

    /// <summary>Follows the stick for this frame; the zero direction stops her.</summary>
    /// <param name="direction">Where the stick points.</param>
    /// <param name="firstMovement">This is the first push since the stick was let go.</param>
    public void ClickInDirection(Vector2 direction, bool firstMovement)
    {
        if (direction.IsZero() || controllerPoints.Count == 0)
        {
            StopStickWalk();
            previousControllerPointObject = null;
            return;
        }

        var swerve = StickAim.UnNormalizedAngle(Stick.Value.InitialDirection, direction);
        if (swerve > AngleThatStops)
        {
            StopStickWalk();
            aimForWithGamePad = Vector2.Zero;
        }
        else if (tansyMover is not null && !(swerve < AngleThatKeepsGoing && IsHeadingForAnEnd))
        {
            Steer(tansyMover.GetPosition().XY(), direction, holdsCourse: swerve < AngleThatKeepsGoing, firstMovement);
        }
    }

    /// <summary>Makes the next push a fresh one, without touching what is queued.</summary>
    public void ForgetStickHeading()
    {
        Stick.Value = new StickState();
        nextControllerPointObject = null;
    }

    private void Steer(Vector2 place, Vector2 direction, bool holdsCourse, bool firstMovement)
    {
        var stick = Stick.Value;
        var hasArrived = Vector2.Distance(place, aimForWithGamePad) < ArrivalDistance;
        if (hasArrived)
        {
            previousControllerPointObject = nextControllerPointObject;
            nextControllerPointObject = null;
            stick.NextPoint = null;
        }

        if (hasArrived || !stick.IsHeld)
        {
            stick.InitialDirection = direction;
        }

        stick.IsHeld = true;
        if ((hasArrived || !holdsCourse) && BestPoint(place, direction, hasArrived) is { } target)
        {
            aimForWithGamePad = target;
            nextControllerPointObject = controllerPoints[target];
            stick.NextPoint = target;
            stick.InitialDirection = direction;
            var click = new PositionAndNameEventArgs
            {
                Name = BackgroundString,
                ButtonPressed = true,
                ContinuousCoordinates = !firstMovement,
            };
            Touched(RayHit.At(target.WithZ(Depth.Heroine)), click);
        }
    }

    private Vector2? BestPoint(Vector2 place, Vector2 direction, bool hasArrived)
    {
        var candidates = PointsReachableFrom(nextControllerPointObject ?? previousControllerPointObject);
        var present = Stick.Value.NextPoint is { } aim ? StickAim.Score(aim - place, direction) : 0;
        Vector2? best = null;
        var bestScore = 0f;
        foreach (var point in StickAim.Ahead(candidates, place, direction))
        {
            var score = StickAim.Score(point - place, direction);
            var beatsPresent = score > present + ClearLead || (score > present && score < ClearLead);
            if (score > bestScore && beatsPresent && (!hasArrived || Vector2.Distance(point, aimForWithGamePad) > 1))
            {
                (best, bestScore) = (point, score);
            }
        }

        return best;
    }

    private void StopStickWalk()
    {
        ClearPathToTakeAndAnimationsFromGamePad();
        ForgetStickHeading();
    }

    private sealed class StickState
    {
        public bool IsHeld { get; set; }

        /// <summary>Where the stick pointed when the present heading was chosen.</summary>
        public Vector2 InitialDirection { get; set; }

        public Vector2? NextPoint { get; set; }
    }
}
