/*
 * Lets the camera ride on a body in the two modes that have one, and keeps the body's axis locks
 * in step with the camera's own. The ride methods read the body's position and pass it through
 * Place, which limits it to the view and sets the camera directly, without the mover or
 * previousCameraPos. Body keeps the component once found and looks again while there is none.
 */
namespace Farrowby.Game.Room;

public sealed partial class CameraController
{
    private Vector3? lastRiddenPlace;

    /// <summary>The body that the camera rides on in the room's mode, if any.</summary>
    private CameraBody? Body => field ??= cameraControllerNo switch
    {
        CameraMode.PlaneBody => World.Find(RBScript.ObjectName)?.Get<CameraBody>(),
        CameraMode.SpaceBody => World.Find(RB3DScript.ObjectName)?.Get<CameraBody>(),
        _ => null,
    };

    public void DisableTheHorizontalMovement(bool val)
    {
        // The flag is kept here as well, because the camera's own moves read it and there may be
        // no body to tell.
        DisableHorizontalMovement = val;
        if (val)
        {
            Body?.DisableHorizontalMovement();
        }
        else
        {
            Body?.EnableHorizontalMovement();
        }
    }

    public void DisableTheVerticalMovement(bool val)
    {
        DisableVerticalMovement = val;
        if (val)
        {
            Body?.DisableVerticalMovement();
        }
        else
        {
            Body?.EnableVerticalMovement();
        }
    }

    public void MoveCameraManuallyForFour(Vector3 toMoveTo) => Place(toMoveTo);

    public void MoveCameraManuallyForFive(Vector3 toMoveTo) => Place(toMoveTo);

    /// <summary>
    /// Hands over locks that were set while no body could be found. It only locks; a cleared flag
    /// does not free the body.
    /// </summary>
    private void PassLocksToBody()
    {
        if (DisableHorizontalMovement)
        {
            Body?.DisableHorizontalMovement();
        }

        if (DisableVerticalMovement)
        {
            Body?.DisableVerticalMovement();
        }
    }

    private void SendPlaneBody(Vector3 toMoveTo, float time)
    {
        // The time only chooses between travelling and jumping; its length is not passed on.
        if (time > Negligible)
        {
            Body?.MoveRBToPosition(toMoveTo, goToTansyAfterwards: false);
        }
        else
        {
            Body?.BeamRBToPosition(toMoveTo, goToTansyAfterwards: false);
        }
    }

    private void RidePlaneBody()
    {
        // A resting body is skipped, so the camera is not set again until the body moves. The
        // first ride always counts as a move, as lastRiddenPlace starts out null.
        if (Body is RBScript { UseNewMovingCamera: false } body && body.Owner.Position != lastRiddenPlace)
        {
            lastRiddenPlace = body.Owner.Position;
            MoveCameraManuallyForFour(body.Owner.Position.WithZ(Depth.Camera));
        }
    }

    private void RideSpaceBody()
    {
        if (Body is { } body)
        {
            MoveCameraManuallyForFive(body.Owner.Position - new Vector3(0, 0, RB3DScript.DistanceFromCamera));
        }
    }

    private void Place(Vector3 target)
    {
        // A zero target counts as none, and a go-to move in progress keeps the camera to itself
        // until Unblock runs.
        if (!blockedByCommand && !target.IsZero() && Camera.Main is { } camera && MovedObject is { } moved)
        {
            moved.Position = ViewFrom(Heading.Z, camera.FieldOfView).Clamp(target);
        }
    }
}
