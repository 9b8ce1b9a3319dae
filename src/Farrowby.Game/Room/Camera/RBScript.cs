namespace Farrowby.Game.Room;

/// <summary>The camera's body in <see cref="CameraMode.PlaneBody"/> rooms, which keeps within the range of the camera.</summary>
public sealed partial class RBScript : CameraBody
{
    public const string ObjectName = "CameraRB";

    private const float AimHeight = 4.5f;
    private const float RestingSpeed = 0.02f;
    private const float ArrivalForce = 0.05f;
    private const float Negligible = 0.01f;

    private bool sendHoriz;

    public bool onlyUseTansysXValue { get; set; }

    /// <summary>The height to keep when only the heroine's x is followed; 0 keeps the body's own.</summary>
    public float useYValueWhileFollowing { get; set; }

    /// <summary>
    /// The highest that the body follows her up a slope, so that whoever stands lower in front stays whole; a room sets it
    /// where its people are, and a part of a room can lower it.
    /// </summary>
    public float HighestFollowedHeight { get; set; } = float.PositiveInfinity;

    /// <summary>Carries the camera as a child, and so must stop itself at the ends of the range.</summary>
    public bool UseNewMovingCamera { get; set; }

    private PlaneBody Body => field ??= Get<PlaneBody>() ?? Owner.Add<PlaneBody>();

    public override void MoveRBToPosition(Vector3 pos, bool goToTansyAfterwards) =>
        base.MoveRBToPosition(SanityCheckMoveTo(pos), goToTansyAfterwards);

    /// <summary>Heads for the point's x while following the heroine up and down.</summary>
    public void MoveRBToHorizontalPosition(Vector3 pos, bool goToTansyAfterwards)
    {
        MoveTo = SanityCheckMoveTo(pos);
        sendHoriz = true;
        goToTansy = goToTansyAfterwards;
    }

    public override void BeamRBToPosition(Vector3 pos, bool goToTansyAfterwards)
    {
        Body.Position = SanityCheckMoveTo(pos).XY();
        base.MoveRBToPosition(pos, goToTansyAfterwards);
    }

    public override void EnableHorizontalMovement()
    {
        base.EnableHorizontalMovement();
        LocksHorizontalOnArrival = false;
    }

    public override void EnableVerticalMovement()
    {
        base.EnableVerticalMovement();
        LocksVerticalOnArrival = false;
    }

    /// <summary>Takes the camera on before any room script starts, for that is when they place it.</summary>
    protected override void OnSceneLoaded()
    {
        if (!UseNewMovingCamera)
        {
            return;
        }

        Body.Interpolate = true;
        var carried = Background?.Get<CameraController>()?.GetCamerasMoveObject()?.Owner ?? Camera.Main?.Owner;
        carried?.SetParent(Owner, keepPlace: true);
    }

    protected override void OnPhysicsStep()
    {
        var place = Body.Position;
        var stopped = UseNewMovingCamera ? StopAtLimits(place) : default;
        if (IsSent)
        {
            HeadForPoint(place, stopped);
        }
        else if (Tansy is { } tansy && FollowTarget(tansy, place) is var target && TakesUpFollowing(target))
        {
            Follow(target, place, stopped);
        }
    }

    private void HeadForPoint(Vector2 place, (bool X, bool Y) stopped)
    {
        var force = Capped(OnFreeAxes(MoveTo.XY() - place));
        Body.Push(force);

        var doneAcross = stopped.X || MathF.Abs(force.X) <= ArrivalForce;
        var doneUpwards = stopped.Y || MathF.Abs(force.Y) <= ArrivalForce;
        IsSent = !(doneAcross && doneUpwards);
        if (!IsSent || stopped.X || stopped.Y)
        {
            Arrive();
        }
    }

    private Vector2 FollowTarget(SceneObject tansy, Vector2 place)
    {
        var heldHeight = MathF.Abs(useYValueWhileFollowing) <= Negligible ? place.Y : useYValueWhileFollowing;
        var herHeight = MathF.Min(tansy.Position.Y + AimHeight * tansy.LocalScale.Y, HighestFollowedHeight);
        return new Vector2(tansy.Position.X, onlyUseTansysXValue ? heldHeight : herHeight);
    }

    private void Follow(Vector2 target, Vector2 place, (bool X, bool Y) stopped)
    {
        var rests = Vector2.LessThanOrEqualAll(Vector2.Abs(Body.Velocity), new Vector2(RestingSpeed));
        var offset = OnFreeAxes(target - place);
        if (sendHoriz && !HorizontalLocked)
        {
            offset = new Vector2(MoveTo.X, target.Y) - place;
            if (MathF.Abs(offset.X) < (rests ? 1.5f : 0.1f))
            {
                sendHoriz = false;
                ApplyPendingLocks();
            }
        }

        var force = Capped(rests ? BeyondDeadZone(offset) : offset);
        Body.Push(new Vector2(
            stopped.X ? 0 : PushWithinRange(force.X, target.X, place.X, Range.Min.X, Range.Max.X),
            stopped.Y ? 0 : PushWithinRange(force.Y, target.Y, place.Y, Range.Min.Y, Range.Max.Y)));
    }
}
