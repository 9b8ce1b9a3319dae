/*
 * Drives the camera's body with pushes in each physics step. While it is sent, it heads for that
 * point and follows nobody; otherwise it makes for a point above the heroine, raised in proportion
 * to her scale. Both ways go through PushBy, which also steers the depth.
 */
namespace Farrowby.Game.Room;

/// <summary>The camera's body in <see cref="CameraMode.SpaceBody"/> rooms.</summary>
public sealed class RB3DScript : CameraBody
{
    public const string ObjectName = "CameraRB3D";
    public const float DistanceFromCamera = 21;

    private const float AimHeight = 3.5f;
    private const float RestingSpeed = 0.1f;
    private const float ArrivalForce = 0.01f;

    private SpaceBody Body => field ??= Get<SpaceBody>() ?? Owner.Add<SpaceBody>();

    public override void BeamRBToPosition(Vector3 pos, bool goToTansyAfterwards)
    {
        Owner.Position = pos;
        MoveRBToPosition(pos, goToTansyAfterwards);
    }

    protected override void OnPhysicsStep()
    {
        if (IsSent)
        {
            // The test itself pushes the body, so it has to run in each step of the way. Depth
            // plays no part in arriving.
            if (Vector2.LessThanAll(Vector2.Abs(PushBy(MoveTo - Body.Position)), new Vector2(ArrivalForce)))
            {
                IsSent = false;
                Arrive();
            }
        }
        else if (Tansy is { } tansy && Camera.Main is { } camera)
        {
            var target = tansy.Position.XY() + new Vector2(0, AimHeight * tansy.LocalScale.Y);
            if (TakesUpFollowing(target))
            {
                PushBy(new Vector3(target - Body.Position.XY(), Body.Position.Z - camera.Owner.Position.Z - DistanceFromCamera));
            }
        }
    }

    /// <summary>Answers the push across the picture.</summary>
    private Vector2 PushBy(Vector3 offset)
    {
        // At rest on all three axes, the offset is cut by the dead zone; once moving, the body
        // answers the whole of it.
        var rests = Vector3.LessThanOrEqualAll(Vector3.Abs(Body.Velocity), new Vector3(RestingSpeed));
        var across = Capped(OnFreeAxes(rests ? BeyondDeadZone(offset.XY()) : offset.XY()));
        Body.Push(new Vector3(across, Math.Clamp(offset.Z, -maximumSpeed.Y, maximumSpeed.Y)));
        return across;
    }
}
